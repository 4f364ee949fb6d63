namespace Skillet.Kitchen.Fridges;

/// <summary>A place for one container in the design of a page of the paged fridge.</summary>
public sealed class FridgeCellData
{
    /// <summary>The places of a page are filled in this order.</summary>
    public int index;
    public Vector2Int size;

    /// <summary>Column and row.</summary>
    public Vector2Int position;
}
