namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>
/// The two tables of a kitchen: the common one, with its stretch of wall, which stands under every stage, and the customers'
/// counter. Both start at x = 0 and have their top at y = 0.
/// </summary>
public sealed class KitchenTables(KitchenStyle style)
{
    public const float Width = 24;
    public const float FloorLevel = -14;
    public const float FrontEdge = -16;
    public const float WallDepth = 12;
    public const float CounterEdge = 8;

    private const float WallHeight = 70;
    private const float TopThickness = 1.6f;

    // Each is made once for every game that runs at the same time: a kitchen built from one set of meshes must find
    // the same set in the template the shop shows of it.
    public Template<Table> Common =>
        LazyInitializer.EnsureInitialized(
            ref field,
            () => new("CommonTable", () => Build("CommonTable", Workplace, dressing: Workplace.Length - 1))
        );

    public Template<Table> Customer =>
        LazyInitializer.EnsureInitialized(ref field, () => new("CustomerTable", () => Build("CustomerTable", Counter)));

    /// <summary>A corner of the kitchen for the shop to show: one table with a low wall, centred on its origin.</summary>
    public Template Preview => LazyInitializer.EnsureInitialized(ref field, () => new("Kitchen", BuildPreview));

    private (Mesh Mesh, Material Material)[] Workplace =>
        LazyInitializer.EnsureInitialized(
            ref field,
            () =>
                [
                    .. Furniture(WallDepth, style.Worktop),
                    (Wall(WallHeight), Materials.Textured(style.Wall)),
                    (style.Dressing().Moved(0, 0, WallDepth) + Skirting(), Materials.Glossy),
                ]
        );

    private (Mesh Mesh, Material Material)[] Counter =>
        LazyInitializer.EnsureInitialized(
            ref field,
            () =>
                [
                    .. Furniture(CounterEdge, style.Counter ?? style.Worktop),
                    (Rail(CounterEdge) + HatchPosts(), Materials.Matte),
                    .. style.CounterDressing is { } dressing
                        ? [(dressing().Moved(0, 0, FrontEdge), Materials.Glossy)]
                        : Array.Empty<(Mesh, Material)>(),
                ]
        );

    /// <param name="dressing">Which of the parts is what stands along the wall, if any.</param>
    private static Table Build(string name, (Mesh Mesh, Material Material)[] parts, int dressing = -1)
    {
        var table = new SceneObject(name);
        var middle = table.Child("Middle").At(Width / 2, 0, 0);
        for (var i = 0; i < parts.Length; i++)
        {
            var (mesh, material) = parts[i];
            var part = middle.Model("Part", mesh, material, castShadows: material.Shader == "lit");

            // The shelf and the tools are thousands of small triangles at the back, with little in front of them.
            part.Get<MeshRenderer>()!.drawsFirst = i == dressing;
        }
        middle.SolidBox("Top", new(0, -2, (FrontEdge + WallDepth) / 2), new(Width, 4, WallDepth - FrontEdge));
        return table.Add(new Table { width = Width });
    }

    private SceneObject BuildPreview()
    {
        const float Height = 19;
        const float Depth = 14;
        var preview = new SceneObject("Kitchen");
        var corner = preview.Child("Corner").At(0, -(Height + FloorLevel) / 2, -FrontEdge - Depth / 2);
        var wall = corner.Child("Wall").At(0, 0, FrontEdge + Depth - WallDepth);
        corner.Model("Worktop", Level(0, FrontEdge, FrontEdge + Depth), Materials.Textured(style.Worktop));
        corner.Model("Cabinets", Cabinets(FrontEdge + Depth + 0.6f) + Rail(FrontEdge));
        wall.Model("Tiles", Wall(Height), Materials.Textured(style.Wall));
        wall.Model(
            "Back",
            Shapes
                .RoundedBox(new(Width + 0.6f, Height - FloorLevel + 0.6f, 1.2f), 0.4f)
                .Grounded(FloorLevel)
                .Moved(0, 0, WallDepth + 0.65f)
                .Painted(style.Trim)
        );
        wall.Model("Dressing", Workplace[^1].Mesh, Materials.Glossy);
        return preview;
    }

    private static Mesh Level(float height, float from, float to) =>
        Shapes
            .Quad(Width, to - from)
            .Turned(90, 0, 0)
            .Moved(0, height, (from + to) / 2)
            .Mapped(p => p.XZ / KitchenStyle.TileSize);

    private static Mesh Wall(float height) =>
        Shapes
            .Sheet(1, 7, (u, v) => new((u - 0.5f) * Width, v * height, WallDepth))
            .Mapped(p => p.XY / KitchenStyle.TileSize)
            .Painted(p => Color.Lerp("#E6E0E6", Color.White, p.Y / 10));

    private (Mesh, Material)[] Furniture(float back, Sprite top) =>
        [
            (Level(0, FrontEdge, back), Materials.Textured(top)),
            (Level(FloorLevel, -80, FrontEdge + 2), Materials.Textured(style.Floor)),
            (Cabinets(back) + Rail(FrontEdge), Materials.Matte),
        ];

    // Not bevelled at its ends, so that one table's edge runs on into the next's.
    private Mesh Rail(float z) =>
        Shapes
            .Extrude(Outlines.RoundedRect(1.8f, TopThickness, 0.7f), Width, bevel: 0)
            .Turned(0, 90, 0)
            .Moved(0, 0.04f - TopThickness / 2, z)
            .Painted(style.Trim);

    // They hide the cut edges of the walls on either side.
    private Mesh HatchPosts() =>
        Shapes
            .RoundedBox(new(1.8f, WallHeight, WallDepth - CounterEdge + 1.5f), 0.6f, 3)
            .Painted(style.Trim)
            .Moved(Width / 2 + 0.6f, WallHeight / 2 - 2, (WallDepth + CounterEdge) / 2)
            .Paired();

    private Mesh Skirting() => Rail(WallDepth).Moved(0, 0.9f, 0);

    private Mesh Cabinets(float back)
    {
        var (height, front) = (-FloorLevel - TopThickness, FrontEdge + 1);
        var body = Shapes
            .RoundedBox(new(Width, height, back - front - 0.6f), 0, 1)
            .Moved(0, FloorLevel + height / 2, (front + back - 0.6f) / 2);
        var door =
            Shapes.RoundedBox(new(10.8f, 9.6f, 1), 0.45f, 2).Painted(style.Cabinet)
            + Shapes.RoundedBox(new(8, 6.6f, 1.3f), 0.3f, 2).Painted(style.Cabinet.Lighter(0.2f))
            + Shapes.Sphere(0.6f, 12).Moved(-4.5f, 3, -1).Painted(style.Handle);
        return body.Painted(style.Cabinet.Darker(0.3f)) + door.Moved(Width / 4, -7.2f, front).Paired();
    }
}
