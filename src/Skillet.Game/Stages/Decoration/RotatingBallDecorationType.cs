/*
 * Numbers the toppings explicitly from 0 for none to 22 without gaps; renumbering would change the
 * meaning of any number kept elsewhere.
 */
namespace Skillet.Stages.Decoration;

/// <summary>The toppings of an ice cream.</summary>
public enum RotatingBallDecorationType
{
    None = 0,
    Anchovies = 1,
    Bacon = 2,
    Blueberry = 3,
    CandyCorn = 4,
    Cherry = 5,
    ChocoChip = 6,
    DryChili = 7,
    Flowers = 8,
    Greens = 9,
    Mints = 10,
    CandyDrops = 11,
    Olives = 12,
    Pepper = 13,
    PotatoChips = 14,
    Pretzels = 15,
    Salt = 16,
    Sesame = 17,
    Sprinkles = 18,
    Heart = 19,
    JellyBean = 20,
    Popcorn = 21,
    Stick = 22,
}
