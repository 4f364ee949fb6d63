using Skillet.Content.App;
using Skillet.Content.Kitchen;
using Skillet.Stages.Appliances.Doughs;
using Skillet.Stages.Frying;
using static Skillet.Content.Stages.Appliances.Doughs.PieModels;

namespace Skillet.Content.Stages.Appliances.Doughs;

/// <summary>The stage in which a pie is filled, and its tin.</summary>
public static class PieTemplates
{
    /// <summary>The tin's unload anchor. It lies far out, as the tin stops beside the plate and throws the pie over.</summary>
    internal static readonly Vector3 Spout = new(12, -1.5f, 4);

    /// <summary>Where the unseen walls meet their funnel, just inside the crimped edge.</summary>
    private static readonly Vector2 Rim = new(Radius - 0.3f, RimHeight + 0.3f);

    /// <summary>The share of the bake by which the pie has risen.</summary>
    private const float RisenAt = 0.55f;

    /// <summary>How much higher the piped batter stands once it has risen: a top crust about level with the rim.</summary>
    private const float Rise = 1.4f;

    /// <summary>Strips of the lattice across the batter's grid.</summary>
    private const float LatticeStrips = 8;

    public static Template<DoughLevelStage> Stage { get; } = new("DoughStage", BuildStage);

    public static Template<UIDoughLevelStage> Panel { get; } = new("DoughPanel", BuildPanel);

    private static DoughLevelStage BuildStage()
    {
        var frame = new StageFrame("DoughStage");
        var tin = BuildTin(frame.Middle.Child("Tin"));
        var bag = DoughTemplates.Bag(frame.Middle, isWaffle: false, floor: 1.8f, radius: Radius - 0.5f);
        return frame.Finish(
            new DoughLevelStage
            {
                doughContainer = tin,
                tablewareContainer = tin,
                doughBag = bag,
                handPlace = bag.Object.GetInChildren<HandPlace>(),
                objectsDrag = new(2.5f, 3.5f),
                objectsAngularDrag = new(10, 14),
                changeDragCurve = Curve.EaseIn,
                changeDragDuration = 1.2f,
                translateSettings = new() { duration = 1.1f },
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 4, 0), distance: 30, pitch: 50),
                loadingCameraTransform = frame.Middle.CameraPose("LoadingView", new(-3, 4, 0), distance: 44, pitch: 44),
            }
        );
    }

    private static DoughContainer BuildTin(SceneObject root)
    {
        root.Model("Look", Tin, Materials.Glossy);
        var pie = root.Child("Pie").At(0, 0.16f, 0);
        pie.Add(new Rigidbody { IsKinematic = true });
        pie.Model("Case", Case, Pastry(lattice: 0));
        var crust = pie.Child("Crust").Hidden();
        crust.Add(new MeshCollider { Mesh = Hull });
        crust.RoundWall(
            "Edge",
            [new(Radius - 0.6f, FillingTop), new(Radius - 0.3f, RimHeight + 0.2f)],
            thickness: 0.8f
        );
        var (batter, camera) = DoughTemplates.Batter(pie.Child("Batter").At(0, FloorHeight, 0), Radius - 0.1f);
        (camera.depth, camera.spread, camera.flow) = (1.5f, 2.2f, 4);
        // A top crust lies about even, however the batter was piped.
        camera.settlePasses = 8;
        batter.gridMaterial = Pastry(LatticeStrips);

        // The filling shows only where no batter was piped; elsewhere the tin sets it under the batter as the bake begins.
        var filling = root.Child("Filling").At(0, 0.16f + FloorHeight, 0);
        filling.Child("Floor").At(0, -0.5f, 0).Add(new MeshCollider { Mesh = Shapes.Cylinder(Radius, 1, 0, 16) });
        root.RoundWall("Walls", [new(4.15f, 0), Rim], thickness: 0.8f)
            .OnLayer(GameLayers.IndexOf(GameLayers.Container));
        root.Child("Target")
            .At(0, 1.3f, 0)
            .OnLayer(GameLayers.IndexOf(GameLayers.CakePan))
            .Add(new MeshCollider { Mesh = Shapes.Cylinder(Radius, 0.2f, 0, 16), convex = false });
        Guards(root);
        root.Scales(new(0, 2, 0), new(4, 1, 4));

        return root.Add(
            new DoughContainer
            {
                objectParentTransform = filling.Child("Food").Transform,
                detectObjectsTriggerHandler = root.FoodDetector(new(0, 4, 0), new(2 * Radius + 1, 8, 2 * Radius + 1)),
                unloadContainerTransform = root.Anchor("Inlet", new(-3, RimHeight + 3.4f, 0)),
                unloadTransform = root.Anchor("Spout", Spout),
                removeOffset = Spout + new Vector3(-8, 0, -20),
                removeTranslateSettings = new() { duration = 0.6f, curve = Curve.EaseIn },
                renderTextureCamera = camera,
                pie = pie.Transform,
                pieGrillable = pie.Add(new GrillablePie()),
                crust = crust,
                batter = batter,
                landFeedback = CookingSounds.Dish,
                moveOutPieDuration = 0.9f,
                moveOutPieHeight = 9,
                bakePieAnimation = Motion.Of(batter).Hold(1).Scale(Vector3.One, new(1, Rise, 1), RisenAt),
            }
        );
    }

    /// <summary>Pastry that the oven takes from pale to golden, woven into a lattice of so many strips across.</summary>
    private static Material Pastry(float lattice) =>
        new("pastry")
        {
            ["_SpecularColor"] = new Color(1, 0.97f, 0.9f, 0.2f),
            ["_GrillPower"] = 0,
            ["_OverfriedPower"] = 0,
            ["_Lattice"] = lattice,
        };

    /// <summary>Unseen walls on the rim, low on the side that the filling comes from.</summary>
    private static void Guards(SceneObject root)
    {
        var top = new Vector2(Radius + 2, RimHeight + 2.8f);
        var funnel = root.RoundWall("Funnel", [Rim - new Vector2(0.15f, 0.15f), top], thickness: 1);
        funnel.GetAllInChildren<Collider>().ForEach(side => side.friction = 0);

        // It stops the filling in flight, which would otherwise heap up against the far side.
        root.SolidBox("Backboard", new(3.8f, 12.2f, 0), new(5, 16, 14));
        var wall = root.RoundWall("Wall", [top, new(top.X, 20)], thickness: 2.5f);
        foreach (var side in wall.Transform.Children.Where(side => side.LocalPosition.X < -1).ToList())
            side.Object.Destroy();
    }

    private static UIDoughLevelStage BuildPanel()
    {
        var root = Widgets.Root("DoughPanel");
        var progress = root.ProgressBar("Progress", Palette.Gold).At(Edge.Top, 0, -130);
        return root.Add(
            new UIDoughLevelStage
            {
                title = root.StageTitle("pie_title"),
                progressBar = progress,
                progressPanel = progress.Object.AsPanel(Side.Top),
                showProgressBarDelay = 0.3f,
                tapHint = root.StageHint(
                        "pie_hint",
                        place => Gestures.Swipe(place, new(200, 0)),
                        reach: Gestures.SwipeReach(new(200, 0))
                    )
                    .At(Edge.Bottom, 0, 110),
            }
        );
    }
}
