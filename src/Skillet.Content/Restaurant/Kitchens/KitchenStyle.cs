namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>What sets one kitchen apart from another. Patterns are tiles that repeat every <see cref="TileSize"/> units.</summary>
public sealed record KitchenStyle
{
    public const float TileSize = 12;

    public required Sprite Worktop { get; init; }
    public required Sprite Wall { get; init; }
    public required Sprite Floor { get; init; }

    /// <summary>The worktop's rounded edge, and the shelves.</summary>
    public required Color Trim { get; init; }
    public required Color Cabinet { get; init; }
    public Color Handle { get; init; } = Palette.Gold;

    /// <summary>What stands and hangs along one table's wall, with x = 0 in the table's middle and z = 0 at the wall.</summary>
    public required Func<Mesh> Dressing { get; init; }

    /// <summary>The top of the customers' counter, where it differs from the worktop.</summary>
    public Sprite? Counter { get; init; }

    /// <summary>What stands on the customers' counter, with x = 0 in its middle and z = 0 at its front edge.</summary>
    public Func<Mesh>? CounterDressing { get; init; }
}
