/*
 * Opens the game with its real restaurant flow but with content that needs no playing, so that
 * tests can run whole orders quickly. Open registers a single level template before the game loads
 * and has BlankOut replace screens and popups once it has loaded. The level offers an empty stage
 * for each stage type, so whatever recipe an order brings can be cooked. SkipEveryStage then
 * clicks through those stages as a player would.
 */
using Skillet.Screens;
using Skillet.Stages.Decoration;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Restaurants;

/// <summary>The real restaurant, menu and in-game screen, with empty stages and all other screens and popups blank.</summary>
internal static class PlainRestaurant
{
    /// <summary>
    /// Not zero, so that a test can tell whether serving takes the dish's own offset into account.
    /// </summary>
    public static readonly Vector3 DishOffset = new(1, 0, 0);

    public static Pilot Open(int level = 0, string? settings = null, bool isTakeaway = false, Action? prepare = null) =>
        RealGame.Start(
            level,
            settings,
            prepare: () =>
            {
                Resources.Register(() => new LevelManager { levels = [LevelOf(isTakeaway)] });
                // Deferred until loading is done, because BlankOut changes lists on the GUI
                // manager's instance.
                ApplicationManager.OnGameLoaded.Add(BlankOut);
                // The caller's action comes last, so it can build on these registrations, but it
                // still runs before the restaurant opens.
                prepare?.Invoke();
            }
        );

    /// <summary>Presses the in-game screen's next button until the level is over.</summary>
    public static void SkipEveryStage(this Pilot game)
    {
        // Waiting for the game screen comes first: before that, the current level may still be the
        // scenery one that starting an order destroys.
        var next = game.WaitForScreen<GameScreen>().nextButton.button;
        var level = RealGame.Restaurant.CurrentLevel.Value!;
        // One click for each stage, so three stages take three clicks, the last of which ends the
        // level.
        for (var left = level.CurrentLevelStages.Count; left > 0; left--)
            game.Click(next);
        game.WaitUntil(() => level.CurrentState.CurrentValue == Level.State.Finish);
    }

    private static void BlankOut()
    {
        var gui = GUIManager.Instance;
        var others = Enum.GetValues<ScreenType>().Except([ScreenType.CustomerScreen, ScreenType.GameScreen]);
        // Blank screens go in front of the real entries, which stay in the list. The customer and
        // game screens get no blank, so their real versions remain in use.
        gui.screenManager.screenInfos.InsertRange(
            0,
            others.Select(type => new ScreenManager.ScreenInfo(type, BlankScreen(type)))
        );
        // Popups are replaced entirely. Each blank keeps its type, by which tests recognise the
        // popup that is showing.
        gui.popupManager.popupInfos =
        [
            .. Enum.GetValues<PopupType>()
                .Select(type => new PopupManager.PopupInfo(type, Holding(() => new Popup { type = type }))),
        ];
    }

    private static Template BlankScreen(ScreenType type) =>
        new($"{type}", () => Widgets.Root($"{type}").AsScreen(type, new Screen()).Object);

    /// <summary>
    /// Takes a function rather than a component, so that each object made from the template gets a
    /// component of its own.
    /// </summary>
    private static Template Holding(Func<Component> component) =>
        new("Blank", () => new SceneObject("Blank").Add(component()).Object);

    private static Template<Level> LevelOf(bool isTakeaway) =>
        new(
            "Level",
            () =>
                new SceneObject("Level").Add(
                    new Level
                    {
                        levelStageInfos =
                        [
                            .. Enum.GetValues<LevelStageType>()
                                .Select(type => new Level.LevelStageInfo(type, StageOf(isTakeaway))),
                        ],
                    }
                )
        );

    /// <summary>
    /// Both variants have the same dish and view and differ only in whether the stage implements
    /// ITakeawayStage.
    /// </summary>
    private static Template StageOf(bool isTakeaway) =>
        new(
            "Stage",
            () =>
            {
                var root = new SceneObject("Stage");
                var dish = TestVessel.Build();
                dish.resultTransformPositionOffset = DishOffset;
                var view = root.Attach(dish.Object).Anchor("View", new(0, 30, -30));
                root.Add<EmptyStage>(
                    isTakeaway
                        ? new TakeawayStage { defaultCameraTransform = view, tablewareContainer = dish }
                        : new EmptyStage { defaultCameraTransform = view, tablewareContainer = dish }
                );
                return root;
            }
        );

    /// <summary>
    /// Entry lasts as long as the camera move, and leaving is done within the call. StageType is
    /// None whichever type the stage stands in for, and the decoration rating lets a test mark
    /// premium decorations on any stage.
    /// </summary>
    private class EmptyStage : LevelStage
    {
        public override LevelStageType StageType => LevelStageType.None;

        protected override void OnCreate() => Rating = new FoodDecorationLevelStageRating(StageType);

        protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback) =>
            BringCamera(onFinishCallback);

        protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback) =>
            onFinishCallback();
    }

    private sealed class TakeawayStage : EmptyStage, ITakeawayStage
    {
        public TablewareContainer Takeaway => tablewareContainer!;
    }
}
