/*
 * Waffle shapes, numbered explicitly so that reordering the names changes no value.
 */
namespace Skillet.Stages.Appliances.Waffles;

public enum WaffleType
{
    None = 0,
    Default = 1,
    Cat = 2,
    Flower = 3,
    Heart = 4,
    Leaf = 5,
}
