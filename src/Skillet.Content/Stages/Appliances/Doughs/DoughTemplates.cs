using Skillet.Content.App;
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Content.Stages.Appliances.Doughs;

/// <summary>The piping bag and its batter, for the pie pan and the waffle iron.</summary>
public static class DoughTemplates
{
    public static readonly Color BatterColor = "#FFE3A1";

    /// <summary>The flat grid lies this far under a vessel's floor, so that only what has risen shows.</summary>
    private const float Sunk = 0.12f;

    /// <summary>How far above the batter the nozzle is held.</summary>
    private const float Hover = 3.4f;

    public static Template<DoughDrop> Drop { get; } = new("DoughDrop", BuildDrop);

    private static Mesh Blob => field ??= Shapes.Sphere(0.42f, 10).Painted(BatterColor);

    /// <summary>Upright, with its nozzle at the origin.</summary>
    private static Mesh BagMesh =>
        field ??=
            Shapes.Cone(0.24f, 0.55f, 1, 0.04f, 16).Grounded().Painted(Palette.Steel)
            + Shapes
                .Lathe(
                    Outlines.Smooth(
                        Outlines.Points(
                            0.5f,
                            0.9f,
                            1.1f,
                            2.3f,
                            1.6f,
                            3.8f,
                            1.35f,
                            4.9f,
                            0.5f,
                            5.7f,
                            0.45f,
                            7.4f,
                            1,
                            8.6f,
                            0,
                            8.4f
                        ),
                        3
                    )
                )
                .Painted(Color.White)
                .Striped(Palette.Sky, 6)
            + Shapes.Torus(0.55f, 0.16f, 16, 6).Moved(0, 1, 0).Painted(Palette.Gold);

    /// <summary>Adds a bag that waits high out of sight, and pipes within a radius of the parent's origin.</summary>
    /// <param name="floor">The height of what it pipes on.</param>
    public static DoughBag Bag(SceneObject middle, bool isWaffle, float floor = 2, float radius = 4.6f)
    {
        var space = middle.Child("DoughSpace").At(0, floor + Hover, 0);
        var root = space.Child("DoughBag").At(0, 40, -4);

        // It leans to the right, so that it never hides the spot under it.
        var body = root.Model("Bag", BagMesh, Materials.Glossy).Turned(0, 0, -42);
        body.Anchor("Grip", new(0, 6.5f, 0), new(90, 0, 0)).Object.Add(new HandPlace());
        root.Add(
            new Mover
            {
                restrictiveArea = new() { useRoundArea = true, radius = radius },
                velocityDamping = 30,
                maxVelocity = 40,
            }
        );
        return root.Add(
            new DoughBag
            {
                isWaffle = isWaffle,
                dropsTransform = root.Transform,
                dropsParticleSystem = Stream(root),
                dropTemplate = Drop,
                doughSpawnFeedback = PeriodicFeedback.Repeating(0.22f, CookingSounds.Squish, CookingSounds.Plop),
                finishBagTransform = space.Transform,
                showBagMoveVelocity = 60,
            }
        );
    }

    /// <summary>Adds batter, as yet flat and unseen, on a floor at the parent's origin. It keeps within the radius.</summary>
    public static (GridGenerator Grid, BatterCamera Camera) Batter(SceneObject parent, float radius)
    {
        var place = parent.Child("Batter").At(0, -Sunk, 0);
        var grid = place.Add(
            new GridGenerator
            {
                gridWidth = 2 * radius + 0.5f,
                gridHeight = 2 * radius + 0.5f,
                vertexDensityPerUnit = 5,
                // Baked, it browns evenly, as a sponge does, not in the stripes of a grill.
                gridMaterial = Materials.Food(highlight: 0.3f).With("_Mottling", 0.25f),
            }
        );
        var camera = place.Add(
            new BatterCamera
            {
                Enabled = false,
                grid = grid,
                color = BatterColor,
                depth = 0.8f,
                holdsBatter = point => (point - place.Transform.Position).XZ.Length() < radius,
            }
        );
        return (grid, camera);
    }

    private static ParticleSystem Stream(SceneObject nozzle) =>
        nozzle
            .Child("Stream")
            .Turned(180, 0, 0)
            .Add(
                new ParticleSystem
                {
                    sprite = Sprites.Circle,
                    colors = [BatterColor],
                    loops = true,
                    rate = 120,
                    spread = 1,
                    speed = (9, 13),
                    size = (0.5f, 0.58f),
                    lifetime = (0.24f, 0.26f),
                    gravity = new(0, -20, 0),
                    alphaOverLife = Curve.Constant(1),
                }
            );

    private static DoughDrop BuildDrop()
    {
        var drop = new SceneObject("DoughDrop").OnLayer(GameLayers.IndexOf(GameLayers.FreshDrops));
        var blob = drop.Model("Blob", Blob, Materials.Glossy, castShadows: false);
        Motion
            .Of(blob)
            .MoveBy(new(0, -1.6f, 0), 0.12f)
            .Eased(Curve.Linear)
            .Then()
            .Scale(Vector3.One, new(1.8f, 0.6f, 1.8f), 0.15f)
            .Then()
            .Call(() => blob.SetActive(false))
            .Hold(Motion.Instant)
            .Play();
        return drop.Add(new DoughDrop());
    }
}
