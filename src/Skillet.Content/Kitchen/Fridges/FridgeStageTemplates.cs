/*
 * Builds the fridge stage: a cabinet under the table, camera poses for one to three open rows, and
 * two kinds of fridge. Classic makes a single three-row drawer that can open row by row, and Paged
 * makes a set of two-row drawers, one to a page. Both get their slides from Slides and their
 * sounds and grid from Chilled. Lengths come from Cell and the row counts, so the drawers, their
 * travel and the box grid agree. Drawer meshes are shared through one cache.
 */
using System.Collections.Concurrent;
using Skillet.Content.App;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Kitchen.Fridges;
using Skillet.Stages.Frying.Skewers;
using static Skillet.Content.Kitchen.Fridges.FridgeModels;

namespace Skillet.Content.Kitchen.Fridges;

/// <summary>The fridge is a chilled drawer under the next stage's table, so the stage takes no room of its own.</summary>
public static class FridgeStageTemplates
{
    private const int Rows = 3;
    private const int PageRows = 2;
    /// <summary>
    /// Height of a drawer's floor against the stage's middle. It must stay negative, as the shield
    /// takes its height from the negated value.
    /// </summary>
    private const float DrawerLevel = -6.2f;
    /// <summary>
    /// Used for opening and closing alike, and also to time the closing sound.
    /// </summary>
    private const float SlideSeconds = 0.6f;

    /// <summary>Where the edge of a shut drawer's grid lies, measured from the stage's middle.</summary>
    private const float Mouth = KitchenTables.FrontEdge - StageFrame.Depth + 0.2f;

    /// <summary>A drawer comes out this much farther than its rows, to clear the worktop's edge.</summary>
    private const float Clearance = 0.6f;

    /// <summary>
    /// Keyed by view and row count, the only two things that shape a drawer, so stages and pages
    /// built later reuse the same mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<(FridgeViewType, int), Mesh> Drawers = new();

    public static Template<FridgeLevelStage> Stage { get; } = new("FridgeStage", BuildStage);

    private static Template<FridgeCell> Page { get; } = new("FridgePage", BuildPage);

    private static Template<ParticleSystem> Poof { get; } =
        Effects.Template("IngredientPoof", place => place.Puff("Poof"));

    /// <summary>Sets what all ways of taking food out have in common.</summary>
    public static T Tuned<T>(this T controller)
        where T : BaseIngredientsSpawnController
    {
        // Runs after the caller's object initializer, so a value set there for any of these fields
        // is overwritten.
        controller.minDelta = 14;
        controller.ingredientSpawnFeedback = Feedback.Of(CommonSounds.Pop).Varied(0.15f).Vibrating(VibrationType.Light);
        controller.ingredientReturnFeedback = Feedback.Of(CommonSounds.Whoosh).Pitched(1.3f, 1.5f);
        controller.downscaleIngredientEffectTemplate = controller.upscaleIngredientEffectTemplate = Poof;
        return controller;
    }

    private static FridgeLevelStage BuildStage()
    {
        var frame = new StageFrame("FridgeStage");
        Cabinet(frame.Middle);
        var views = new Dictionary<FridgeOpeningType, Transform>
        {
            // Far enough back that the first-time guide, low on the screen, clears the drawer.
            [FridgeOpeningType.OneRow] = frame.Middle.CameraPose("OneRowView", new(0, 0, -9), distance: 56, pitch: 50),
            [FridgeOpeningType.TwoRows] = frame.Middle.CameraPose(
                "TwoRowsView",
                new(0, 0, -8.5f),
                distance: 54,
                pitch: 60
            ),
            // Far enough back that the drawer's handle stays above the foot of the screen.
            [FridgeOpeningType.ThreeRows] = frame.Middle.CameraPose(
                "ThreeRowsView",
                new(0, 0, -12),
                distance: 62,
                pitch: 64
            ),
        };
        // Gives None a pose as well, so that a lookup by it does not fail. It reads the finished
        // dictionary and so cannot be part of the initializer.
        views[FridgeOpeningType.None] = views[FridgeOpeningType.ThreeRows];
        // The classic fridge's middle lies half a grid, 3 × 6.8 / 2 = 10.2, behind Mouth, which
        // puts the near edge of its shut grid right at Mouth. Each flight of food has two
        // intermediate points, as FridgeRules demands.
        return frame.Root.Add(
            new FridgeLevelStage
            {
                width = 0,
                defaultCameraTransform = views[FridgeOpeningType.ThreeRows],
                fridgeOpeningTypeToCameraTransform = views,
                fridge = Classic(frame.Middle.Child("Fridge").At(0, DrawerLevel, Mouth + Rows * Cell / 2)),
                fridgeNew = Paged(frame.Middle.Child("FridgeNew").At(0, DrawerLevel, Mouth + PageRows * Cell * 1.5f)),
                skewerIngredientsSpawnController = frame.Root.Add(
                    new SkewerIngredientsSpawnController
                    {
                        ingredientSpawnAnimations =
                        [
                            new(0.5f, new(13, 0.3f), new(7, 1)),
                            new(0.55f, new(16, 0.4f), new(6, 1)),
                        ],
                    }.Tuned()
                ),
                ingredientsSpawnController = frame.Root.Add(
                    new IngredientsSpawnController
                    {
                        ingredientSpawnAnimations =
                        [
                            new(0.55f, new(15, 0.15f), new(8, 0.97f)),
                            new(0.6f, new(18, 0.25f), new(8.5f, 1)),
                        ],
                        objectsDrag = 0.6f,
                        objectsAngularDrag = 6,
                    }.Tuned()
                ),
            }
        );
    }

    // Taps reach only vessels, boxes and food, so without a shield they would pass through to the rows left inside.
    private static void Cabinet(SceneObject middle)
    {
        // Negative, since the front faces -z; the shield's depth of -2 * Front relies on that.
        const float Front = KitchenTables.FrontEdge - StageFrame.Depth;
        middle.Model("Opening", Opening).At(0, DrawerLevel, Front + 0.3f);
        // Its middle is at y = -4.1 and its height is 6.2, so it reaches from -7.2 up to -1.
        // Centred on z = 0, it ends level with the cabinet's front and leaves an open drawer free
        // to be tapped.
        var shield = middle.SolidBox(
            "Shield",
            new(0, DrawerLevel / 2 - 1, 0),
            new(3 * KitchenTables.Width, -DrawerLevel, -2 * Front)
        );
        // Puts the shield on a layer that taps do reach; on another one it would stop nothing.
        shield.Object.OnLayer(GameLayers.IndexOf(GameLayers.Container));
    }

    /// <summary>
    /// The boxes are a child of the drawer and slide with it. The casts need the position move to
    /// be the first tween of both animations, so a tween put ahead of it in Slides would break
    /// them. The end positions let the drawer stop after one, two or three rows.
    /// </summary>
    private static Fridge Classic(SceneObject fridge)
    {
        var drawer = fridge.Model("Drawer", DrawerOf(FridgeViewType.Default, Rows), Materials.Glossy);
        var (open, close) = Slides(drawer, Rows);
        return fridge.Add(
            Chilled(
                new Fridge
                {
                    containersRoot = drawer.Child("Boxes").Hidden().Transform,
                    containerTemplates = FridgeBoxTemplates.All,
                    openAnimation = open,
                    closeAnimation = close,
                    openAnimationPosition = (MTweenPosition)open.tweensInfos[0].tween!,
                    closeAnimationPosition = (MTweenPosition)close.tweensInfos[0].tween!,
                    openingTypeToEndPosition = new()
                    {
                        [FridgeOpeningType.OneRow] = Out(1),
                        [FridgeOpeningType.TwoRows] = Out(2),
                        [FridgeOpeningType.ThreeRows] = Out(3),
                    },
                },
                Rows
            )
        );
    }

    /// <summary>
    /// The slides move the common parent of the pages, so all pages come out together. A page's
    /// front is 21.8 wide, and the distance of 22.4 leaves 0.6 between neighbours; it has to grow
    /// if the drawer does.
    /// </summary>
    private static FridgeNew Paged(SceneObject fridge)
    {
        var drawers = fridge.Child("Drawers");
        var (open, close) = Slides(drawers, PageRows);
        return fridge.Add(
            Chilled(
                new FridgeNew
                {
                    containersRoot = drawers.Child("Pages").Hidden().Transform,
                    containerTemplates = FridgeBoxTemplates.All,
                    fridgeCellTemplate = Page,
                    containersDistance = 22.4f,
                    openAnimation = open,
                    closeAnimation = close,
                },
                PageRows
            )
        );
    }

    /// <summary>
    /// Makes a view for each value of FridgeViewType, so a new value is picked up here by itself
    /// and gets the cooler until FridgeModels.Drawer has a case for it. Only the grid is set, as
    /// the door sounds belong to the fridge around the pages.
    /// </summary>
    private static FridgeCell BuildPage()
    {
        var page = new SceneObject("FridgePage");
        return page.Add(
            Gridded(
                new FridgeCell
                {
                    containersRoot = page.Child("Boxes").Transform,
                    containerTemplates = FridgeBoxTemplates.All,
                    viewParent = page.Child("View").Transform,
                    viewInfos =
                    [
                        .. Enum.GetValues<FridgeViewType>()
                            .Select(view => new FridgeCell.ViewInfo(view, PageView(view))),
                    ],
                },
                PageRows
            )
        );
    }

    private static Template PageView(FridgeViewType view) =>
        new($"{view}Drawer", () => new SceneObject("Drawer").Showing(DrawerOf(view, PageRows), Materials.Glossy));

    private static Mesh DrawerOf(FridgeViewType view, int rows) =>
        Drawers.GetOrAdd((view, rows), _ => Drawer(view, rows));

    /// <summary>
    /// Towards the player, along -z: one row gives 6.8 + 0.6 = 7.4, two give 14.2 and three give
    /// 21.
    /// </summary>
    private static Vector3 Out(int rows) => Vector3.Back * (rows * Cell + Clearance);

    /// <summary>
    /// Opening moves from the shut place out by the full travel, and closing starts from that same
    /// offset and ends at the shut place. Both must be made while the drawer is shut, as they
    /// measure from where it stands.
    /// </summary>
    private static (MTweenAnimation Open, MTweenAnimation Close) Slides(SceneObject drawer, int rows) =>
        (
            Motion.Of(drawer).MoveBy(Out(rows), SlideSeconds).Eased(Curve.EaseOut),
            Motion.Of(drawer).MoveFrom(Out(rows), SlideSeconds)
        );

    /// <summary>
    /// The closing sound waits 0.6 × 0.7 = 0.42 seconds, so that it falls near the end of the
    /// slide.
    /// </summary>
    private static T Chilled<T>(T fridge, int rows)
        where T : FridgeBase
    {
        (fridge.openFeedback, fridge.closeFeedback) = (
            CookingSounds.DoorOpen,
            Feedback.Of(CookingSounds.DoorClose).Delayed(SlideSeconds * 0.7f)
        );
        return Gridded(fridge, rows);
    }

    /// <summary>
    /// Reads cellsCountByX but does not set it, so a shelf with another number of columns must have
    /// it before this call. Area and count are set together to keep each cell 6.8 square: two rows
    /// give a depth of 13.6.
    /// </summary>
    private static T Gridded<T>(T shelf, int rows)
        where T : FridgeShelf
    {
        (shelf.containersAreaSizeByX, shelf.containersAreaSizeByZ, shelf.cellsCountByZ) = (
            shelf.cellsCountByX * Cell,
            rows * Cell,
            rows
        );
        return shelf;
    }
}
