namespace Skillet.Content.Ingredients;

/// <summary>
/// What an ingredient looks like, outside and in. All its parts are closed shells, which may overlap. They share one
/// texture with the skin on its left half and the inside on its right.
/// </summary>
/// <param name="Body">The part that wears the skin, by its texture coordinates.</param>
/// <param name="Inside">Shown on every cut face. Its ground is also the colour of the juice.</param>
internal sealed record IngredientModel(Mesh Body, Picture Skin, Picture Inside)
{
    private const int HalfSize = 192;

    /// <summary>Stalks, leaves and other parts that are coloured by their vertices.</summary>
    public Mesh? Trimmings { get; init; }

    /// <summary>
    /// Parts of the skin that are coloured by their vertices, such as a blackberry's drupelets or a kiwano's spikes.
    /// Cooking takes them for skin, so that crumbs cover them, where it leaves the trimmings as they are.
    /// </summary>
    public Mesh? Relief { get; init; }

    /// <summary>The colour of a cut through the trimmings, where they stand well clear of the body.</summary>
    public Color? TrimmingsInside { get; init; }

    /// <summary>A part that shows the inside, for food that comes already opened. See <see cref="Trims.CutFace"/>.</summary>
    public Mesh? OpenFace { get; init; }

    /// <summary>
    /// For food that comes already opened, the whole that the body is a part of. Cut faces are fitted to a section
    /// through that, so that a cut across the open face meets it with the same middle and the same rings.
    /// </summary>
    public Mesh? Unopened { get; init; }

    /// <summary>The Euler angles that lay the model on a board.</summary>
    public Vector3 Pose { get; init; }

    /// <summary>The strength of its highlight.</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>What it gives a drink, when that is not the colour of its flesh.</summary>
    public Color? Juice { get; init; }

    // A margin keeps filtering from mixing the two halves.
    private static Rect SkinArea => new(new(0.015f, 0.02f), new(IngredientTextureLayout.SkinEdge - 0.015f, 0.98f));

    // Corners of the texture that no cut face reaches are left white: the upper for the trimmings, the lower for the
    // relief, which is how the food shader tells them apart.
    private static Vector2 BlankSpot => IngredientTextureLayout.TrimmingsSpot;
    private static Vector2 ReliefSpot => IngredientTextureLayout.ReliefSpot;
    private static Vector2 InsideCenter => IngredientTextureLayout.InsideCenter;
    private static Vector2 InsideRadius => IngredientTextureLayout.InsideRadius;

    /// <summary>The whole ingredient, and the body that its cut faces are fitted to, laid down and centred alike.</summary>
    public (Mesh Whole, Mesh Body) BuildMeshes()
    {
        var face = OpenFace?.MappedInto(new(InsideCenter, InsideCenter + InsideRadius));
        var whole = new[]
        {
            Body.MappedInto(SkinArea),
            Relief?.Mapped(_ => ReliefSpot),
            Trimmings?.Mapped(_ => BlankSpot),
            face,
        }
            .OfType<Mesh>()
            .Merged()
            .Turned(Quaternion.Euler(Pose));
        return (whole.Centered(), (Unopened ?? Body).Turned(Quaternion.Euler(Pose)).Moved(-whole.Bounds.Center));
    }

    /// <remarks>Kept by the graphics card alone once drawn, some 300 kB of pixels for each sort of ingredient.</remarks>
    public PaintedTexture PaintTexture()
    {
        var inside = TrimmingsInside is { } color ? Inside.Rind(color, 1.33f, 0.1f) : Inside;
        var (width, height) = (2 * HalfSize, HalfSize);
        return new(width, height, Paint);

        Color32[] Paint()
        {
            var pixels = new Color32[width * height];
            // Ingredients are painted while an order is being set up, so all cores lend a hand.
            Parallel.For(
                0,
                pixels.Length,
                i => pixels[i] = ColorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height))
            );
            return pixels;
        }

        Color ColorAt(Vector2 uv) =>
            uv.X < IngredientTextureLayout.SkinEdge ? Skin.At((uv - SkinArea.Min) / SkinArea.Size)
            : Vector2.GreaterThanAll(uv, 2 * BlankSpot - Vector2.One) ? Color.White
            : uv.X > 2 * ReliefSpot.X - 1 && uv.Y < 2 * ReliefSpot.Y ? Color.White
            : inside.At((uv - InsideCenter) / InsideRadius);
    }
}
