/*
 * Builds a playable level from code, so that level tests control the stage types, widths and
 * vessels. The constructor registers a shop with one default kitchen, puts a camera controller on
 * the counter's camera, lists a template for each supported stage type and then initializes the
 * level with a recipe made from its arguments. Tests reach the created stages through the indexer
 * and steer them with onEntry and EndAfter. The game must already be running when the kitchen is
 * constructed.
 */
using Skillet.Content.Kitchen.Cleaning;
using Skillet.Restaurants.Ratings;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Restaurants.Levels;

/// <summary>A level on a bare counter, whose stages do nothing but wait for the camera and pour their food on.</summary>
internal sealed class TestKitchen
{
    /// <summary>
    /// The vessel stages are entered when the camera arrives and left by pouring, so unlike Instant
    /// they need game time for both.
    /// </summary>
    public const LevelStageType Pan = LevelStageType.FryingPanStage;
    public const LevelStageType Bowl = LevelStageType.Bowl;

    /// <summary>Has no vessel, and is entered and left within the call.</summary>
    public const LevelStageType Instant = LevelStageType.PlateStage;

    public TestKitchen(params LevelStageType[] stages)
    {
        var kitchen = new KitchenShopItem
        {
            isDefault = true,
            commonTableTemplate = TableOf(10),
            customerTableTemplate = TableOf(15),
        };
        // Registered before InitializeLevel, so that the level finds these table templates, 10 and
        // 15 wide, when it lays out its row.
        Resources.Register(() => new ShopManager { shopItems = [kitchen] });
        var camera = Counter.Camera.Object.Add(
            new CameraController { currentCamera = Counter.Camera, rootCameraTransform = Counter.Camera.Transform }
        );
        Level = new SceneObject("Level").Spawn().Add(new Level());
        // Only these four types can become stages. A recipe may name another, such as Grill, but
        // no stage is created for it, and later indices move down by one.
        Level.levelStageInfos =
        [
            new(Pan, StageOf(Pan, 20, () => TestVessel.Build())),
            new(Bowl, StageOf(Bowl, 26, () => TestVessel.Build(14, 4))),
            new(Instant, StageOf(Instant, 8)),
            new(LevelStageType.Clean, CleanStageTemplates.Stage),
        ];
        Level.InitializeLevel(
            new RecipeNew { stages = [.. stages.Select(type => new Settings(type))] },
            camera,
            Counter.Player
        );
    }

    /// <summary>
    /// Property initializers run before the constructor body, which is why the constructor can
    /// already use the counter's camera and player.
    /// </summary>
    public Counter Counter { get; } = new();
    public Level Level { get; }
    public LevelStage? Current => Level.CurrentLevelStage.CurrentValue;

    /// <summary>
    /// The cast fails for the Clean type, which comes from the game's own template; use Current or
    /// IsPlaying for that one.
    /// </summary>
    public Stage this[int index] => (Stage)Level.CurrentLevelStages[index];

    /// <summary>
    /// The index counts created stages, not recipe entries. It is true only in the Started state,
    /// so a stage that is still entering or already leaving doesn't count.
    /// </summary>
    public bool IsPlaying(int index) =>
        Level.CurrentLevelStages[index].CurrentState.CurrentValue == LevelBehaviourState.Started;

    private static Template<Table> TableOf(float width) =>
        new("Table", () => new SceneObject("Table").Add(new Table { width = width }));

    /// <summary>
    /// Positions are local to the stage's left edge. A pan 20 wide has its view and vessel at x =
    /// 10 and its peak at x = 20, 14 high, on the border with the next stage.
    /// </summary>
    private static Template<Stage> StageOf(LevelStageType type, float width, Func<TestVessel>? buildVessel = null) =>
        new(
            $"{type}",
            () =>
            {
                var root = new SceneObject($"{type}");
                var (view, peak) = (root.Child("View").Transform, root.Child("Peak").Transform);
                (view.LocalPosition, peak.LocalPosition) = (new(width / 2, 30, -30), new(width, 14, 0));
                var vessel = buildVessel?.Invoke();
                if (vessel is not null)
                    root.Attach(vessel.Object).Transform.LocalPosition = new(width / 2, 0.5f, 0);
                return root.Add(
                    new Stage
                    {
                        type = type,
                        width = width,
                        defaultCameraTransform = view,
                        additionalTranslateTransform = peak,
                        tablewareContainer = vessel,
                    }
                );
            }
        );

    internal sealed class Settings(LevelStageType type) : RecipeStage(type);

    internal sealed class Stage : PouringLevelStage<Settings>
    {
        public LevelStageType type;
        public Action? onEntry;

        public override LevelStageType StageType => type;
        /// <summary>
        /// Meant for Pan and Bowl stages, as Instant is built without a vessel.
        /// </summary>
        public TestVessel Vessel => (TestVessel)tablewareContainer!;

        public void EndAfter(float seconds) => RequestNextStageAfter(seconds);

        /// <summary>
        /// The rating needs the type, which the object initializer in StageOf has set before the
        /// stage is added to its object.
        /// </summary>
        protected override void OnCreate() => Rating = new LevelStageRating(type);

        protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
        {
            // Runs before either branch, so a request made here arrives while the entry is
            // unfinished, even for Instant.
            onEntry?.Invoke();
            if (type == Instant)
                onFinishCallback();
            else
                BringCamera(onFinishCallback);
        }

        protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
        {
            if (type == Instant)
                onFinishCallback();
            else
                PourIntoNextStage(onFinishCallback, ReturnVessel);
        }
    }
}
