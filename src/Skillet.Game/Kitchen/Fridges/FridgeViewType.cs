/*
 * Numbers three fridge views, with Default as the unset value.
 */
namespace Skillet.Kitchen.Fridges;

public enum FridgeViewType
{
    Default = 0,
    Tropical = 1,
    Pirate = 2,
}
