namespace Skillet.Content.Economy.Hubs;

/// <summary>
/// A hub that the player builds up: a ground, a painted sky, fixed scenery, and a project on each of the four
/// <see cref="Plot"/>s. It is laid out on y = 0, with x = 0 straight ahead of the hatch. The queue takes x = 0..35 up to
/// z = 140, and from the counter one sees little but what is to its left or higher than 40.
/// </summary>
public sealed class Location
{
    /// <summary>How far away the sky is painted, and the ground ends.</summary>
    public const float Depth = 460;
    public const float Width = 900;

    private const float GroundTile = 48;
    private const float GroundStart = -100;

    public required HubType Type { get; init; }
    public required CustomerType Guests { get; init; }

    /// <summary>The day, from 0, on which the campaign first comes here.</summary>
    public required int FirstDay { get; init; }

    /// <summary>The colour of the sky at the horizon, into which the distance fades.</summary>
    public required Color Haze { get; init; }
    public required Color Zenith { get; init; }

    /// <summary>The elements of an SVG tile, 128 square.</summary>
    public required string Ground { get; init; }

    /// <summary>Flat <see cref="Skyline"/> shapes, the farthest first.</summary>
    public required Func<Mesh[]> Distance { get; init; }
    public required PropGroup Scenery { get; init; }
    public required Project Terrace { get; init; }
    public required Project Stall { get; init; }
    public required Project Attraction { get; init; }
    public required Project Landmark { get; init; }

    public Template<HubScene> Template => new($"{Type}Hub", Build);

    // Fog is worked out at the vertices, so a wide surface needs many.
    private Mesh GroundMesh =>
        field ??= Shapes
            .Sheet(12, 12, (u, v) => new((u - 0.5f) * Width, -0.1f, float.Lerp(GroundStart, Depth, v)))
            .Mapped(point => point.XZ / GroundTile);

    // Level ground is lit the same all over, so the cheaper shader does.
    private Material GroundMaterial =>
        field ??= Materials.Unlit.With(Material.MainTexture, Drawing.Svg(128, 128, Ground, repeats: true));

    /// <summary>The hub built last, which alone keeps its models between builds.</summary>
    private static Location? standing;

    private Mesh? skyMesh;

    // The nearest shapes come first, so that what they hide is not painted at all.
    private Mesh SkyMesh =>
        skyMesh ??= Distance()
            .Prepend(Skyline.Sky(Haze, Zenith))
            .Select((shape, layer) => shape.Moved(0, 0, Depth - layer * 0.4f))
            .Reverse()
            .Merged();

    private IEnumerable<PropGroup> Groups =>
        [
            Scenery,
            .. new[] { Terrace, Stall, Attraction, Landmark }.SelectMany(project =>
                project.Levels.Prepend(project.Start)
            ),
        ];

    private HubScene Build()
    {
        // The campaign stays at a place for days and seldom goes back, so the models of the one it left, some 2 MB, are
        // let go; going back makes them again alike.
        if (Interlocked.Exchange(ref standing, this) is { } left && left != this)
            left.Release();
        var hub = new SceneObject($"{Type}Hub");
        hub.Add(new Atmosphere { haze = Haze });
        var grounds = hub.Child("Grounds").At(HubTemplates.Middle.WithZ(0));
        grounds.Model("Ground", GroundMesh, GroundMaterial);
        grounds.Model("Sky", SkyMesh, Materials.Unlit);
        Scenery.AddSpreadTo(grounds, "Scenery");
        List<HubContent> contents =
        [
            Plot.Terrace.Build(grounds, Terrace, this),
            Plot.Stall.Build(grounds, Stall, this),
            Plot.Attraction.Build(grounds, Attraction, this),
            Plot.Landmark.Build(grounds, Landmark, this),
        ];
        return hub.Add(
            new HubScene
            {
                hubType = Type,
                sceneKey = Type.ToString().ToLowerInvariant(),
                hubContents = contents,
                hubContents2 = contents,
            }
        );
    }

    private void Release()
    {
        skyMesh = null;
        foreach (var group in Groups)
            group.Release();
    }
}
