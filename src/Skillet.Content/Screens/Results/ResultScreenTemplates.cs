/*
 * Builds the screen that follows a served dish, and a bare one for failure. The first stage holds
 * the stage feedback and two payout layouts, one plain and one that also offers a multiplied
 * payout; the second has the announcer, map, skin progress and ways out. Each layout draws its
 * payout with a Purse, which also makes the reward panel. Build gathers the parts and sets the
 * timetable, most of which hangs on the end of the customer's meal or on the filling of the skin
 * bar.
 */
using Skillet.Content.App;
using Skillet.Content.Economy;
using Skillet.Content.Economy.Rewards;
using Skillet.Content.Restaurants.Customers;
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

public static class ResultScreenTemplates
{
    /// <summary>
    /// A vertical position, like ButtonsHeight, and not a size. Both layouts use the two, so the
    /// payout and Collect stay at the same height whichever is shown.
    /// </summary>
    private const float PayoutHeight = -428;
    private const float ButtonsHeight = -556;

    /// <summary>When the dish has arrived before the customer.</summary>
    private const float FirstBite = 0.85f;

    /// <summary>When the skin bar has filled, which is also when its progress is saved.</summary>
    private const float SkinBarFilled = 2.3f;

    public static Template<DefaultResultScreen> Screen { get; } = new("ResultScreen", Build);

    public static Template<DefaultFailResultScreen> FailScreen { get; } =
        new(
            "FailResultScreen",
            () =>
                Widgets
                    .Root("FailResultScreen")
                    .AsScreen(ScreenType.DefaultResultScreenFail, new DefaultFailResultScreen())
        );

    private static DefaultResultScreen Build()
    {
        var root = Widgets.Root("ResultScreen");

        // The screen jumps to make room for the tip card while these are still in view.
        var firstStage = root.Widget("FirstStage").Stretched();
        // It acts on this widget, so what has to lag must be a child of it. The feedback and both
        // layouts are; the announcer, map and ways out go under root.
        firstStage.Add(new LaggingWidget());
        var feedback = StageFeedbackTemplates.Panel(firstStage, y: -282);
        var (plain, plainButton) = DefaultLayout(firstStage);
        var (tempting, takeButton, multiplyButton, plainPayout) = NewLayout(firstStage);

        var announcer = root.Widget("Announcer").At(0, 400).Scaled(1.2f);
        var orderLabel = announcer.Ribbon("Ribbon", "", Palette.Tomato, 580).Localized("result_order_done");
        orderLabel.setOnAwake = false;
        // The dish arrives at FirstBite and eating takes EatingSeconds. The reaction, comment,
        // feedback, payout and buttons are timed from this sum, in that order, so a longer meal
        // pushes them all back together.
        var lastBite = FirstBite + CustomerRig.EatingSeconds;
        // Only the tempting layout's plain amount goes into defaultRewardLabels, because its panel
        // counts on the multiply button instead; the plain layout's panel already has its own
        // amount. In the second stage both ways out wait for SkinBarFilled, so that they come no
        // earlier than the saving of progress, and removeDelay falls 0.4 before that, at 1.9.
        return root.AsScreen(
            ScreenType.DefaultResultScreen,
            new DefaultResultScreen
            {
                hideAnimation = Motion.Of(root).FadeOut(0.3f).Eased(Curve.EaseIn),
                screenInfos = [plain, tempting],
                defaultRewardLabels = [plainPayout],
                nextScreenStageButtons = [plainButton, takeButton],
                collectXButton = multiplyButton,
                levelStagesFeedbackPanel = feedback,

                customerEatingAnimationStartDelay = FirstBite,
                customerReactionDelay = lastBite,
                customerCommentShowDelay = lastBite + 0.15f,
                levelStagesFeedbackPanelShowDelay = lastBite + 0.35f,
                coinsRewardPanelShowDelay = lastBite + 0.8f,
                nextScreenStageButtonShowDelay = lastBite + 1,
                removeBeadSortTime = CustomerRig.EatingSeconds - 0.4f,

                coinsRewardPanelHideDelay = 0.7f,
                customerHideDelay = 0.7f,
                surpriseBoxPopupShowDelay = 1.3f,

                announcerShowAnimation = Motion.Of(announcer).SlideIn(Side.Top),
                orderLabel = orderLabel,
                locationMap = LocationMapTemplates.Map(root.Widget("Map").At(0, -70).Scaled(1.05f)),
                nextLevelButton = WayOut(root, "result_next", Palette.Leaf, Icons.Play),
                deliveryButton = WayOut(root, "result_delivery", Palette.Gold, BubbleSprites.Gift),
                newSkinProgress = SkinProgressTemplates.Panel(root, barHeight: 200),
                announcerShowDelay = 0.5f,
                newSkinProgressShowDelay = 0.9f,
                locationMapShowDelay = 1.1f,
                nextLevelButtonShowDelay = SkinBarFilled,
                deliveryButtonShowDelay = SkinBarFilled,
                removeDelay = SkinBarFilled - 0.4f,
            }
        );
    }

    private static (DefaultResultScreen.ScreenInfo, UIAnimatedButtonWrapper Collect) DefaultLayout(SceneObject parent)
    {
        var root = parent.Widget("DefaultLayout").Stretched();
        var panel = root.Widget("Payout").At(0, PayoutHeight);
        var purse = new Purse(panel);
        // Here the purse's own amount is the label that the panel counts on, and Collect stands
        // alone in the middle.
        return (new(ResultScreenType.Default, root, purse.AsPanel(purse.Amount)), CollectButton(root, 0, 380));
    }

    // The multiplied payout is written on its own button, and so goes away with the offer.
    private static (
        DefaultResultScreen.ScreenInfo,
        UIAnimatedButtonWrapper Collect,
        UIAnimatedButtonWrapper Multiply,
        Text PlainPayout
    ) NewLayout(SceneObject parent)
    {
        var root = parent.Widget("NewLayout").Stretched();
        var purse = new Purse(root.Widget("Payout").At(0, PayoutHeight));
        // At 320 wide, this button at 168 and Collect at -168 leave a gap of 16 between them.
        var button = root.Button("CollectX", "", Palette.Gold, 320, icon: Icons.Video).At(168, ButtonsHeight);
        var multiply = button.Animated(ButtonType.Positive);
        var badge = button
            .face!.Object.Picture("Badge", Sprites.RoundButton(Palette.Tomato))
            .Sized(70, 75)
            .At(Edge.TopRight, -40, 2);
        // Written as the day's result writes its multiplier. Inset so that it stays clear of the edge as it pulses.
        badge.Object.Label("Factor", $"X{GameSettings.Instance.collectXReward}", 34, 62).At(0, 4);
        Motion.Of(badge).Pulse(1.14f, 0.8f).Play();

        // It must not be pressed before the customer has had a say, nor linger when the plain payout is taken.
        var panel = purse.AsPanel(multiply.label!);
        var collect = CollectButton(root, -168, 320);
        // Tied to the end of the panel's show animation and not to a delay of its own, so it stays
        // right when the timetable in Build changes.
        panel.showAnimation.OnSetEndState.Bind(() => multiply.Show());
        collect.OnClick.Bind(() => multiply.Hide());
        // The panel already holds the multiplied amount's label, so the purse's own label is
        // returned apart for the caller to register as the plain payout.
        return (new(ResultScreenType.New, root, panel), collect, multiply, purse.Amount);
    }

    private static UIAnimatedButtonWrapper CollectButton(SceneObject parent, float x, float width) =>
        parent
            .Button("Collect", Localization.Get("result_collect"), Palette.Leaf, width)
            .At(x, ButtonsHeight)
            .Animated(ButtonType.Positive);

    /// <summary>
    /// Both ways out get the same place and size, so only one of them should be shown at a time.
    /// The text key is also the object's name.
    /// </summary>
    private static UIAnimatedButtonWrapper WayOut(SceneObject parent, string textKey, Color color, Sprite icon) =>
        parent
            .Button(textKey, Localization.Get(textKey), color, 520, 156, icon)
            .At(0, -390)
            .Animated(ButtonType.Positive);

    /// <summary>A pill with a heap of coins, the amount and the customer's face.</summary>
    private sealed class Purse
    {
        private readonly SceneObject root;
        private readonly Image coins;
        private readonly Image face;

        /// <summary>
        /// The order of the calls is the order of the layers. The field is 14 smaller than the rim
        /// both ways, which leaves a gold border of 7 all round, and the shadow shows 6 below. The
        /// face has no picture until the panel gives it one.
        /// </summary>
        public Purse(SceneObject root)
        {
            this.root = root;
            root.Picture("Shadow", Sprites.Pill, Palette.Cocoa.WithAlpha(0.25f)).Sized(420, 96).At(0, -6);
            root.Picture("Rim", Sprites.Pill, Palette.Gold).Sized(420, 96);
            root.Picture("Field", Sprites.Pill, Palette.Cocoa.Lighter(0.14f)).Sized(406, 82);
            coins = root.Icon("Coins", CurrencySprites.CoinHeap, 132).At(-160, 8);
            Amount = root.Label("Amount", "", 64, 200).At(10, 0);
            Amount.color = Palette.Gold.Lighter(0.4f);
            face = root.Icon("Face", null, 78).At(164, 0);
        }

        public Text Amount { get; }

        /// <summary>
        /// The caller chooses the label to count on, which may lie outside the purse.
        /// Enum.GetValues sorts by value, so Skip(1) leaves out the lowest reaction, which gets no
        /// face; a new member with a lower value would be left out in its place. Call this once per
        /// purse, as it adds a component to the root.
        /// </summary>
        public CoinsRewardPanel AsPanel(Text countLabel) =>
            root.Add(
                new CoinsRewardPanel
                {
                    showAnimation = Motion
                        .Of(root)
                        .PopIn()
                        .Call(() => Feedback.Of(CommonSounds.Purchase).Play())
                        .On(coins)
                        .Hop(30, 0.3f)
                        .StartHidden(),
                    hideAnimation = Motion.Of(root).PopOut(),
                    coinsCountLabel = countLabel,
                    cashImage = coins,
                    collectCashDelay = 0.2f,
                    emotionImage = face,
                    emotionInfos =
                    [
                        .. Enum.GetValues<CustomerReactionType>()
                            .Skip(1)
                            .Select(type => new CoinsRewardPanel.EmotionInfo(type, BubbleSprites.Reaction(type))),
                    ],
                }
            );
    }
}
