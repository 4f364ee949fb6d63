/*
 * Keys by which IceCream.Create looks up the ball and cone templates.
 */
namespace Skillet.Stages.Appliances.IceCreams;

public enum IceCreamBallType
{
    None = 0,
    Caramel = 1,
    Chocolate = 2,
    Strawberry = 3,
    Vanilla = 4,
}

public enum IceCreamConeType
{
    None = 0,
    Default = 1,
    Chocolate = 2,
}
