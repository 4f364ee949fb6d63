/*
 * Lists the umbrellas a drink recipe can name; None is the default.
 */
namespace Skillet.Stages.Decoration;

public enum DrinkDecorationType
{
    None = 0,
    Umbrella1 = 1,
    Umbrella2 = 2,
    Umbrella3 = 3,
}
