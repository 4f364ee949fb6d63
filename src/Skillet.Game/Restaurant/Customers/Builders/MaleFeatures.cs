/*
 * Names the looks a male customer can have, with one enum for each feature that
 * MaleCustomerBuilder looks up. Apart from None, the values are single bits, so one setting can
 * hold several: Head1 | Head3 is 1 + 4 = 5.
 */
namespace Skillet.Restaurants.Customers;

[Flags]
public enum MaleCustomerHairstyleType
{
    None = 0,
    Benie = 1 << 0,
    Bandana = 1 << 1,
    Beret = 1 << 2,
    Pirate = 1 << 3,
    Tophat = 1 << 4,
    PirateTriangle = 1 << 5,
    PirateDreadlocks = 1 << 6,
    TropicalHat = 1 << 7,
    Boss1 = 1 << 8,
    Boss2 = 1 << 9,
    Boss3 = 1 << 10,
    Boss4 = 1 << 11,
    WinterHat = 1 << 12,
    WinterBeanie = 1 << 13,
    SantaHat = 1 << 14,
    Sombrerro = 1 << 15,
    BowlerHat = 1 << 16,
    CowboyHat = 1 << 17,
    AsianHair = 1 << 18,
    /// <summary>
    /// The bits are not grouped by theme. Moving this one up beside Boss4 would renumber the hats
    /// between them and change the meaning of numbers already stored.
    /// </summary>
    Boss5 = 1 << 19,
    Punk1 = 1 << 20,
    Punk2 = 1 << 21,
}

[Flags]
public enum MaleCustomerClothesType
{
    None = 0,
    Clothes1 = 1 << 0,
    Clothes2 = 1 << 1,
    Clothes3 = 1 << 2,
    Clothes4 = 1 << 3,
    Clothes5 = 1 << 4,
    Clothes6 = 1 << 5,
    Clothes7 = 1 << 6,
    Sweet1 = 1 << 7,
    Pirate1 = 1 << 8,
    Pirate2 = 1 << 9,
    Pirate3 = 1 << 10,
    Pirate4 = 1 << 11,
    Tropical1 = 1 << 12,
    Boss1 = 1 << 13,
    Boss2 = 1 << 14,
    Boss3 = 1 << 15,
    Boss4 = 1 << 16,
    Cowboy1 = 1 << 17,
    Cowboy2 = 1 << 18,
    Cowboy3 = 1 << 19,
    North1 = 1 << 20,
    North2 = 1 << 21,
    North3 = 1 << 22,
    Asia1 = 1 << 23,
    Boss5 = 1 << 24,
    Punk1 = 1 << 25,
    Punk2 = 1 << 26,
}

[Flags]
public enum MaleCustomerMustacheType
{
    None = 0,
    Mustache1 = 1 << 0,
    /// <summary>
    /// A real bit, unlike None: Mustache1 | Empty is 3 and holds both, while Mustache1 | None is
    /// still 1.
    /// </summary>
    Empty = 1 << 1,
    Boss2 = 1 << 2,
}

[Flags]
public enum MaleCustomerNoseType
{
    None = 0,
    Nose = 1 << 0,
    WideNose = 1 << 1,
}

[Flags]
public enum MaleCustomerHeadType
{
    None = 0,
    Head1 = 1 << 0,
    Head2 = 1 << 1,
    Head3 = 1 << 2,
    Head4 = 1 << 3,
    AsiaBossHead = 1 << 4,
}
