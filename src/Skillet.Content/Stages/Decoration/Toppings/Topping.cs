namespace Skillet.Content.Stages.Decoration.Toppings;

/// <summary>What a shaker holds.</summary>
/// <param name="Pot">The colour of its shaker.</param>
/// <param name="Count">The pieces in a full shaker.</param>
/// <param name="Model">Makes each variety of piece.</param>
public sealed record Topping(
    string Name,
    IngredientType Ingredient,
    Color Pot,
    int Count,
    Func<IEnumerable<Mesh>> Model
)
{
    /// <summary>Comes in a shaker with a pierced cap, not in an open tub.</summary>
    public bool IsFine { get; init; }

    /// <summary>Spreads where it lands.</summary>
    public bool IsBlob { get; init; }

    public Mesh[] Pieces => field ??= [.. Model()];

    /// <summary>A mound of pieces, about 2.6 wide, made anew at each call.</summary>
    /// <remarks>
    /// Not kept: the shaker merges it into its own model and the icon is photographed once, so a kept one would be a
    /// third copy that nothing draws, for as long as the game runs.
    /// </remarks>
    public Mesh Heap => PileUp();

    /// <remarks>
    /// Kept only while a rack holds it: the campaign brings in new toppings for a long while, and the shakers, a tub
    /// with its heap above all, would add some 2 MB over its first hundred orders.
    /// </remarks>
    public Mesh Shaker => (shaker ??= new(() => IsFine ? ShakerModels.Cellar(this) : ShakerModels.Tub(this))).Value;

    private WeakLazy<Mesh>? shaker;

    private Mesh PileUp()
    {
        var size = Pieces[0].Bounds.Size.Largest;
        var scale = Math.Clamp(size * 1.2f, 0.5f, 1.3f) / size;
        var count = Math.Clamp((int)(15 / MathF.Pow(size * scale, 2)), 10, 36);
        return Shaping.Many(
            count,
            i =>
            {
                // The golden angle spreads them evenly, as the seeds of a sunflower.
                var (share, angle) = (MathF.Sqrt((float)i / (count - 1)), i * 137.5f);
                return Pieces[i % Pieces.Length]
                    .Scaled(scale)
                    .Turned(0, i * 70 % 50, 0)
                    .Turned(share * 30, 0, 0)
                    .Moved(0, 0.6f * (1 - share * share), share * (1.35f - size * scale * 0.3f))
                    .Turned(-(i == 0 ? 20 : 0), angle, 0);
            }
        );
    }
}
