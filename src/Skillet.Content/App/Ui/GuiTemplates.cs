/*
 * Builds the root of the user interface: one canvas with stacked layers, the two money counters,
 * and the managers for screens and popups. BuildRoot makes the layers first, because the managers,
 * effects and covers are then attached to them or given references to them. The lists of what can
 * be shown come from GuiTables, and the cover animations from CoverTemplates. The remaining
 * methods make the parts that BuildRoot plugs in.
 */
namespace Skillet.Content.App.Ui;

public static class GuiTemplates
{
    /// <summary>From back to front: screens, popups, the counters in the top right corner, flying icons, covers.</summary>
    public static Template<GUIManager> Root { get; } = new("GUI", BuildRoot);

    /// <summary>
    /// Static initialisers run from top to bottom, so both icons are still null while Root is being
    /// initialised. BuildRoot reads them and must therefore not run until the class is ready.
    /// </summary>
    private static Template FlyingCoin { get; } = FlyingIcon("FlyingCoin", Icons.Coin);
    private static Template FlyingGem { get; } = FlyingIcon("FlyingGem", Icons.Gem);

    private static GUIManager BuildRoot()
    {
        var gui = new SceneObject("GUI");
        var canvas = gui.Attach(Widgets.ScreenCanvas("Canvas", CanvasOrder.Screens));
        SceneObject Layer(string name) => canvas.Widget(name).Stretched();

        // Tuple items are evaluated from left to right, so the layers join the canvas in the order
        // written, here and below. Moving a Layer call changes what covers what.
        var (screens, popups, shared) = (Layer("Screens"), Layer("Popups"), Layer("Shared"));
        // The counters start hidden. The gems sit 78 below the coins (136 - 58), so a taller
        // counter needs a wider gap.
        var coins = shared.Counter("Coins", Icons.Coin, Side.Right, startsShown: false).At(Edge.TopRight, -120, -58);
        var gems = shared.Counter("Gems", Icons.Gem, Side.Right, startsShown: false).At(Edge.TopRight, -120, -136);
        var (coinFlight, gemFlight) = (Layer("CoinFlight"), Layer("GemFlight"));
        // Fade and BossTransition start hidden, but Loading does not: it covers the rest from the
        // first moment.
        var (fade, boss, loading) = (Layer("Fade").Hidden(), Layer("BossTransition").Hidden(), Layer("Loading"));
        var (fadeIn, fadeOut) = CoverTemplates.Fade(fade);

        var screenManager = new ScreenManager
        {
            screenInfos = GuiTables.Screens(),
            uiSharedObjects = shared.Add(new UISharedObjects { coinsCounter = coins, gemsCounter = gems }),
            coinsCollectEffect = coinFlight.Add(CollectEffect(coins, FlyingCoin, CommonSounds.Coin)),
            gemsCollectEffect = gemFlight.Add(CollectEffect(gems, FlyingGem, CommonSounds.Gem)),
            fadeObject = fade,
            fadeIn = fadeIn,
            fadeOut = fadeOut,
            screenTransitionFeedback = CommonSounds.TransitionIn,
            bossTransitionObject = boss,
            bossTransitionShowAnimation = CoverTemplates.Boss(boss),
            bossTransitionFeedback = Feedback.Of(CommonSounds.BossTransition).Vibrating(VibrationType.Heavy, 0.35f),
        };
        return gui.Add(
            new GUIManager
            {
                screenManager = screens.Add(screenManager),
                popupManager = popups.Add(
                    new PopupManager { popupInfos = GuiTables.Popups(), popupParent = popups.Transform }
                ),
                guiCamera = CanvasCamera(gui),
                loadingScreen = loading,
                loadingAnimation = CoverTemplates.Loading(loading),
            }
        );
    }

    /// <summary>
    /// An orthographic size is half the height of the view, hence Size.Y / 2. A canvas 1000 pixels
    /// high at 0.01 units per pixel would give 5, which fits it exactly. The camera stands 100
    /// units in front of the canvas and starts disabled.
    /// </summary>
    private static Camera CanvasCamera(SceneObject gui) =>
        gui.Child("GuiCamera")
            .At(Canvas.Origin + Vector3.Back * 100)
            .Add(new Camera { orthographicSize = Canvas.Size.Y / 2 * Canvas.WorldUnitsPerPixel, Enabled = false });

    /// <summary>
    /// Coins and gems both use these settings, createNewGemDelay included. The curve stays at 0 up
    /// to 0.25, reaches just 0.16 at 0.5, then jumps to 1 at 0.6, so the icons drift apart before
    /// they rush to the counter.
    /// </summary>
    private static UICollectEffect CollectEffect(UIValueCounter counter, Template icon, Feedback chink) =>
        new()
        {
            counter = counter,
            objectsTemplate = icon,
            createNewGemDelay = new(0.015f, 0.035f),
            burstSpread = 18,
            collectDuration = new(1.1f, 1.3f),
            velocity = new(50, 130),
            velocityDamping = new(6, 8),
            collectVelocityCurve = Curve.Through((0, 0), (0.25f, 0), (0.5f, 0.16f), (0.6f, 1)),
            collectFeedback = chink.Varied().AtVolume(0.6f).Vibrating(VibrationType.Light),
        };

    private static Template FlyingIcon(string name, Sprite sprite) =>
        new(
            name,
            () =>
            {
                // The motion plays on the child icon, which leaves the root's own position free
                // for the collect effect.
                var flyer = Widgets.Root(name).At(0, 0);
                Motion.Of(flyer.Icon("Icon", sprite, 66)).PopIn(0.2f).Sway(18, 0.6f).Play();
                return flyer;
            }
        );
}
