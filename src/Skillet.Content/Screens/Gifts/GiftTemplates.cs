/*
 * Builds the screen where a guest's gifts are picked, and the gift box that it is filled with.
 * BuildScreen lays out the top prize, the tray and its buttons, then hands them with their
 * animations to a RewardCustomerScreen, which also gets the Box template and the row to put copies
 * in. BuildBox nests the box, its prize and its buttons so that each animation has an object of
 * its own. Suspense ties the two together: the box's burst, the tick on the top prize and the
 * guest's reaction all wait for it.
 */
using Skillet.Content.App;
using Skillet.Content.Economy.Rewards;
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

/// <summary>
/// BuildScreen reads Box, which is initialised after Screen, so the builder must not run until both
/// properties are set. It is passed as a delegate for that reason to hold.
/// </summary>
public static class GiftTemplates
{
    /// <summary>Seconds that a box rattles before it bursts open.</summary>
    private const float Suspense = 0.45f;

    public static Template<RewardCustomerScreen> Screen { get; } = new("RewardCustomerScreen", BuildScreen);
    public static Template<RewardCustomerScreenButton> Box { get; } = new("GiftBox", BuildBox);

    private static RewardCustomerScreen BuildScreen()
    {
        var root = Widgets.Root("RewardCustomerScreen");
        // Low enough to leave the guest's speech bubble clear. All it shows stays on its face, 86 units high above the lip.
        var top = root.Panel("TopPrize", 440, 120).At(Edge.TopLeft, 232, -67);
        // The rays are added before the icons that share their centre, so they lie behind them.
        top.Sunburst(150, Palette.Gold).At(-144, 5);
        // Both pictures sit in the same spot and start hidden, so only one should be shown at a
        // time. The amount hangs under the money picture and goes with it.
        var (icon, money) = (top.Icon("Icon", null, 80).At(-144, 5), top.Icon("Money", null, 80).At(-144, 5));
        var amount = money.Object.Label("Amount", "", 34, 150).At(0, -28);
        var caption = top.Paragraph("Caption", Localization.Get("gift_top_prize"), 30, 200, 90).At(30, 4);
        var topName = top.PrizeName(-8, width: 200, fontSize: 28, x: 30);
        var tick = top.Tick(64).At(170, 4);

        var tray = root.Widget("Tray").At(0, -366);
        tray.Panel("Card", 712, 356);
        // On a banner across the card's top edge, as the market's offer has it, so it stands clear of the guest.
        var title = tray.Ribbon("Title", Localization.Get("gift_pick_one"), Palette.Orange, 520);
        // Ribbon returns the text, so its parent is moved to take the whole banner along. The
        // card's top edge is at 356 / 2 = 178, so 190 sets the banner across it.
        title.Object.Parent!.At(0, 190);
        // No spacing is needed, as a box is 216 wide around a 200 wide button. Three boxes take
        // 648 of the card's 712.
        var boxes = tray.Row("Boxes", spacing: 0).At(0, 42);
        var done = tray.Button("Done", Localization.Get("gift_done"), Palette.Leaf, 300, 96).At(0, -220);
        var confetti = root.ConfettiBurst(0, -100, 1.3f);

        var screen = new RewardCustomerScreen
        {
            topPrizeIcon = icon.Hidden(),
            moneyImage = money.Hidden(),
            topPrizeCoinsLabel = amount,
            topPrizeCaption = caption.Object.Rect,
            topPrizeName = topName,
            showTopPrizeWinAnimation = Motion
                .Of(tick)
                .At(Suspense)
                .Celebrate(confetti)
                .PopIn()
                .On(top)
                .Wiggle(5)
                .StartHidden(),
            showScreenAnimation = Motion
                .Of(tray)
                .Sound(CommonSounds.Whoosh)
                .SlideIn(Side.Bottom)
                .On(top)
                .At(0.2f)
                .SlideIn(Side.Top),
            rewardCustomerScreenButtonTemplate = Box,
            buttonsParent = boxes.Transform,
            cancelButton = done.Animated(),
            customerReactionDelay = Suspense,
        };
        // The text is looked up when the event fires, so the title keeps asking for a pick until
        // the free choice is made.
        screen.OnFreeChoice.Bind(() => title.text = Localization.Get("offer_want_more"));
        return root.AsScreen(ScreenType.RewardCustomer, screen);
    }

    private static RewardCustomerScreenButton BuildBox()
    {
        var root = Widgets.Root("GiftBox").At(0, 0).Sized(216, 220);
        // Showing and hiding scale this holder, so the box, rays, prize and watch button go
        // together. The twinkles hang on the root and are left out of it.
        var whole = root.Widget("Whole");
        var rays = whole.Sunburst(270, Palette.Gold);
        var button = whole.ButtonOf("Box", null, 200, 220);
        // Body and lid share this holder so that one wiggle rattles both. It is also apart from
        // the button, whose endless sway would otherwise turn the same object as the wiggle.
        var wrapped = button.face!.Object.Widget("Wrapped");
        var body = wrapped.Picture("Body", GiftSprites.Box).At(0, -36);
        var lid = wrapped.Picture("Lid", GiftSprites.Lid).At(0, 58);
        Motion.Of(button).Sway(3, 1.6f).Play();

        var prize = whole.Widget("Prize");
        // Coins and skin overlap at the prize's centre. Each carries its own text as a child, so
        // showing one brings the right caption with it.
        var (coins, skin) = (prize.Icon("Coins", null, 170), prize.Icon("Skin", null, 190));
        var amount = coins.Object.Label("Amount", "", 54, 200).At(0, -112);
        var name = skin.Object.PrizeName(-130, width: 210, fontSize: 36);
        var twinkles = root.Twinkles(0, 0, 50);
        var watch = whole.Button("Open", Localization.Get("gift_open"), Palette.Gold, 204, 90, Icons.Video).At(0, -140);

        // The rattle runs from 0 to 0.45 s. The steps after At all start at 0.45: the lid flies up
        // and right, turning and fading until 0.85, while the body pops out and the rays and prize
        // pop in. Each Eased shapes the step just before it, so keep the pairs together when
        // reordering.
        var opening = Motion
            .Of(wrapped)
            .Wiggle(16, Suspense)
            .At(Suspense)
            .Call(twinkles.Play)
            .On(lid)
            .MoveBy(new(40, 190, 0), 0.4f)
            .Eased(Curve.EaseOut)
            .Turn(0, -50, 0.4f)
            .FadeOut(0.4f)
            .Eased(Curve.EaseIn)
            .On(body)
            .PopOut()
            .On(rays)
            .PopIn()
            .On(prize)
            .PopIn(0.4f)
            .StartHidden();
        return root.Add(
            new RewardCustomerScreenButton
            {
                defaultButton = button,
                rewardedButton = watch.Animated(ButtonType.Positive),
                moneyReward = coins.Object,
                skinReward = skin.Object,
                iconImage = coins,
                skinImage = skin,
                coinsCountLabel = amount,
                skinName = name,
                openAnimation = opening,
                showAnimation = Motion.Of(whole).At(0.25f).PopIn(0.4f).StartHidden(),
                hideAnimation = Motion.Of(whole).PopOut(),
                defaultRewardOpenFeedback = Feedback.Of(CommonSounds.Success).Delayed(Suspense),
                epicRewardOpenFeedback = Feedback.Of(CommonSounds.Sparkle).Vibrating(VibrationType.Heavy, Suspense),
            }
        );
    }
}
