/*
 * Names the looks a female customer can have, one bit each, so that settings can allow several in
 * one value and the builder can draw one of them.
 */
namespace Skillet.Restaurants.Customers;

[Flags]
public enum FemaleCustomerHairstyleType
{
    None = 0,
    LongHair = 1 << 0,
    Benie = 1 << 1,
    Bun = 1 << 2,
    HairWithBowtie = 1 << 3,
    SweetHat = 1 << 4,
    TropicalGrassHat = 1 << 5,
    TropicalFlowerBun = 1 << 6,
    TropicalFlowerLong = 1 << 7,
    AsianHair = 1 << 8,
    AsianHair2 = 1 << 9,
    Punk = 1 << 10,
}

/// <summary>
/// A new member needs a free bit and an entry in the builder's clothesInfos, or drawing it adds no
/// clothes.
/// </summary>
[Flags]
public enum FemaleCustomerClothesType
{
    None = 0,
    Clothes1 = 1 << 0,
    Clothes2 = 1 << 1,
    Clothes3 = 1 << 2,
    Clothes4 = 1 << 3,
    Clothes5 = 1 << 4,
    Clothes6 = 1 << 5,
    Clothes7 = 1 << 6,
    Sweet2 = 1 << 7,
    Sweet3 = 1 << 8,
    Tropical2 = 1 << 9,
    Tropical3 = 1 << 10,
    Tropical4 = 1 << 11,
    Asian1 = 1 << 12,
    Asian2 = 1 << 13,
    Punk = 1 << 14,
}

[Flags]
public enum FemaleCustomerEarringsType
{
    None = 0,
    Earrings = 1 << 0,
}
