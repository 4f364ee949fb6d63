namespace Skillet.Kitchen.Fridges;

/// <summary>How many rows of its grid the classic fridge opens, counted from the front.</summary>
public enum FridgeOpeningType
{
    None = 0,
    OneRow = 1,
    TwoRows = 2,
    ThreeRows = 3,
}
