/*
 * Builds the screens that close an ordinary day and an event day. Both builders lay out widgets
 * under a fresh root and then hand them, with delays and prepared motions, to the screen component
 * that plays them. The small helpers below make the parts that both share, so a change to one
 * shows on both screens. The ordinary day has a single reward, while the event day prepares a
 * prize and a heap of money on the same spot, each with its own bonus button.
 */
using Skillet.Content.App;
using Skillet.Content.Economy.Rewards;
using Skillet.Content.Restaurants.Customers;
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

/// <summary>The two ends of a day. From the top down: banner, guests, reward, bonus button, plain button.</summary>
public static class DayResultTemplates
{
    // The reward comes while the guests' faces are still popping, so the screen is never a lone card on the dark.
    private const float BannerDelay = 0.15f;
    private const float GuestsDelay = 0.35f;
    /// <summary>
    /// Counted from one start, the first face pops at 0.35 + 0.25 = 0.6 seconds and the second at
    /// 0.76, so the reward arrives between them.
    /// </summary>
    private const float RewardDelay = 0.75f;
    private const float BonusDelay = 1.25f;

    /// <summary>
    /// Shared by the podiums, the confetti for a collected prize and the button over the reward,
    /// which have to stay on top of one another.
    /// </summary>
    private const float RewardY = -80;
    /// <summary>
    /// The bonus button is 140 high and reaches down to -456. The plain one, 104 high at -536,
    /// begins at -484, which leaves 28 units between them.
    /// </summary>
    private const float BonusY = -386;

    public static Template<DayResultScreen> Day { get; } = new("DayResultScreen", BuildDay);
    public static Template<DayResultScreenEvent> EventDay { get; } = new("DayResultScreenEvent", BuildEventDay);

    private static DayResultScreen BuildDay()
    {
        var root = Stage("DayResultScreen");
        var reward = Podium(root, "Reward", Palette.Gold);
        // Pictures stay null and most texts empty while the screen is built. The widgets go to the
        // screen by reference, with the icons sorted by size in currencyIcons.
        var heap = Floating(reward).Icon("Heap", null, 300);
        // At size 84 the label is about 185 wide around x = 50, so it starts near -42, and the
        // icon, about 97 wide around -92, ends near -44. The two therefore sit side by side at
        // whatever size is asked for.
        var (earned, small) = Amount(reward, 84, -166);
        var guests = Guests(root);
        var title = Banner(root, Palette.Tomato);

        // Gets no caption because the chest, the total and the multiplier badge are laid on its
        // face by hand below.
        var bonus = BonusButton(root, "", null);
        var face = bonus.button.face!.Object;
        var chest = face.Icon("Chest", null, 132).At(-42, 22);
        var total = face.Label("Total", "", 64, 170).At(118, 9);
        var badge = face.Picture("Badge", Sprites.RoundButton(Palette.Tomato)).Sized(90, 96).At(Edge.TopRight, -14, -4);
        // The label hangs under the turned badge, so it slants with it.
        var multiplier = badge.Object.Turned(0, 0, -12).Label("Multiplier", "", 42, 76).At(0, 4);

        return root.AsScreen(
            ScreenType.DayResult,
            new DayResultScreen
            {
                dayNumberLabel = title.Object.Add(
                    new UILocalizedText { localizationCode = "day_complete", setOnAwake = false }
                ),
                announcerShowDelay = BannerDelay,
                announcerShowAnimation = Announce(root, title),
                dayResultPanelShowDelay = GuestsDelay,
                dayResultPanel = guests,
                earnedCashPanelShowDelay = RewardDelay,
                earnedCashPanelShowAnimation = Unveil(reward),
                earnedCashCountLabel = earned,
                currencyIcons = new()
                {
                    small = [small],
                    big = [heap],
                    box = [chest],
                },
                gemsCollectEffectTransform = heap.Transform,
                collectXButtonShowDelay = BonusDelay,
                collectXButton = bonus,
                collectXButtonLabels = [total],
                collectXButtonMultiplierLabels = [multiplier],
                additionalCollectXButton = OverReward(root),
                noButton = PlainButton(root, "day_collect"),
            }
        );
    }

    private static DayResultScreenEvent BuildEventDay()
    {
        var root = Stage("DayResultScreenEvent");
        // Prize and money stand at the same place, so each gets its own unveiling motion and the
        // screen can bring them on separately.
        var thing = Podium(root, "Thing", Palette.Pink);
        var stand = Floating(thing);
        // The tilt sits outside the spinning object, so the axis itself leans and stays still
        // while the model turns about it. The knife's stand hangs beside the tilt and not under
        // it, so it bobs with the rest but does not spin.
        var turntable = stand.Child("Tilt").Turned(-40, 0, 0).Child("Turntable");
        Motion.Of(turntable).Spin(9).Play();
        var name = thing.PrizeName(-150, fontSize: 46);

        var money = Podium(root, "Money", Palette.Gold);
        var chest = Floating(money).Icon("Chest", null, 290);
        var (count, countIcon) = Amount(money, 76, -180);

        var guests = Guests(root);
        // Being a child of the guests' panel, the pill moves with it. The panel is 200 high, so a
        // centre at -104 makes the pill straddle its lower edge.
        var pill = guests
            .Object.Picture("Earned", Sprites.Pill, Palette.Cocoa.Lighter(0.14f))
            .Sized(220, 68)
            .At(0, -104)
            .Object;
        var (earned, small) = Amount(pill, 44, 0);
        var title = Banner(root, Palette.Plum);

        // Holds both bonus buttons, which lie on the same spot, so that the screen can treat them
        // as one advertisement part along with the tag.
        var offer = root.Widget("GetEventPrizeButton");
        // The tag belongs to the prize's podium and so appears with its unveiling.
        var tag = thing.Widget("NewSkinProgress").At(170, 110);
        tag.Picture("Tag", Sprites.Button(Palette.Tomato))
            .Sized(150, 72)
            .Object.Turned(0, 0, -14)
            .Label("New", Localization.Get("day_new"), 36, 120)
            .At(0, 6);

        return root.AsScreen(
            ScreenType.DayResultEvent,
            new DayResultScreenEvent
            {
                titleLabel = title,
                announcerShowDelay = BannerDelay,
                announcerShowAnimation = Announce(root, title),
                dayResultPanelShowDelay = GuestsDelay,
                dayResultPanel = guests,
                earnedCashPanelShowDelay = RewardDelay,
                earnedCashPanelShowAnimation = Motion.Of(pill).PopIn(),
                earnedCashCountLabel = earned,
                currencyIcons = new() { small = [small] },
                rewardStand = turntable.Add(new ModelStand { size = new(230) }),
                knifeRewardStand = stand.Child("Knife").Turned(0, 70, 20).Add(new ModelStand { size = new(340) }),
                rewardName = name,
                showRewardAnimation = Unveil(thing),
                collectRewardAnimation = Motion
                    .Of(stand.Parent!)
                    .Celebrate(root.ConfettiBurst(0, RewardY))
                    .Hop(70, 0.5f)
                    .At(0.9f)
                    .PopOut(0.35f),
                cashPanelShowAnimation = Unveil(money),
                collectGemsCounts = [count],
                rewardCurrencyIcons = new() { small = [countIcon], box = [chest] },
                gemsCollectEffectTransform = money.Transform,
                collectXButtonShowDelay = BonusDelay,
                collectXButton = BonusButton(offer, "Thing", "day_get_prize"),
                collectXButton2 = BonusButton(offer, "Money", "day_get_prize"),
                advertisementParts = [offer, tag],
                additionalCollectXButton = OverReward(root),
                noButton = PlainButton(root, "day_no_prize"),
            }
        );
    }

    private static SceneObject Stage(string name)
    {
        var root = Widgets.Root(name);
        root.Backdrop(0.8f);
        return root;
    }

    /// <summary>
    /// Returns the text and not the ribbon, as callers have to fill it in. The ribbon is the text's
    /// parent, so that is what must be moved, and what Announce animates.
    /// </summary>
    private static Text Banner(SceneObject root, Color color)
    {
        var title = root.Ribbon("Banner", "", color, 620);
        title.Object.Parent!.At(0, 392);
        return title;
    }

    private static Motion Announce(SceneObject root, Text title) =>
        Motion.Of(title.Object.Parent!).Celebrate(root.ConfettiBurst(0, 200, 1.2f)).PopIn(0.45f).Wiggle(5, 0.8f);

    private static DayResultPanel Guests(SceneObject root)
    {
        // The smileys' row is 540 wide to stay within the panel's 620, and it starts empty: the
        // panel component receives the icon template and the row to fill.
        var panel = root.Panel("Guests", 620, 200).At(0, 240);
        panel.Paragraph("Caption", Localization.Get("day_guests"), 30, 500, 40).At(0, 58);
        return panel.Add(
            new DayResultPanel
            {
                iconTemplate = BubbleTemplates.ReactionIcon,
                iconsRoot = panel.Row("Smileys", spacing: 18, width: 540).At(0, -14).Transform,
                showAnimation = Motion.Of(panel).PopIn(),
                iconsShowStartDelay = 0.25f,
                delayBetweenIconsShow = 0.16f,
                iconFeedback = Feedback.Of(CommonSounds.Pop).Varied(),
            }
        );
    }

    private static SceneObject Podium(SceneObject root, string name, Color light)
    {
        var podium = root.Widget(name).At(0, RewardY);
        podium.Sunburst(620, light.Lighter(0.3f));
        podium.Twinkles(0, 0, 200, loops: true);
        return podium;
    }

    private static SceneObject Floating(SceneObject podium)
    {
        // Two nested objects keep motions apart. The inner one bobs without end, while the outer
        // one stays free for the hop and pop that collect an event prize, so they do not fight
        // over one position.
        var stand = podium.Widget("Place").Widget("Floating");
        Motion.Of(stand).Bob().Play();
        return stand;
    }

    /// <summary>
    /// Acts on the whole podium, so rays, twinkles and reward come in together while the bobbing
    /// inside goes on.
    /// </summary>
    private static Motion Unveil(SceneObject podium) =>
        Motion.Of(podium).Sound(CommonSounds.Sparkle).FadeIn().PopIn(0.45f);

    /// <summary>A number with its currency's icon to the left.</summary>
    private static (Text Count, Image Icon) Amount(SceneObject parent, float size, float y) =>
        (
            parent.Label("Count", "", size, size * 2.2f).At(size * 0.6f, y),
            parent.Icon("Currency", null, size * 1.15f).At(-size * 1.1f, y)
        );

    /// <summary>
    /// The pulse runs on the holder and the button's own animation on the child, so neither
    /// disturbs the other. The name tells the event day's two holders apart, and a null key leaves
    /// the face blank for the caller.
    /// </summary>
    private static UIAnimatedButtonWrapper BonusButton(SceneObject parent, string name, string? captionKey)
    {
        var holder = parent.Widget($"{name}Bonus").At(0, BonusY);
        Motion.Of(holder).Pulse(1.04f).Play();
        var caption = captionKey is null ? "" : Localization.Get(captionKey);
        return holder.Button("Button", caption, Palette.Gold, 480, 140, Icons.Video).Animated(ButtonType.Positive);
    }

    private static UIAnimatedButtonWrapper PlainButton(SceneObject root, string captionKey) =>
        root.Button("Plain", Localization.Get(captionKey), Palette.Leaf, 340, 104).At(0, -536).Animated();

    /// <summary>
    /// A button without a picture that covers the reward, so that tapping the prize itself can
    /// serve as a second bonus button. It is given the same positive sound type for that reason.
    /// </summary>
    private static Button OverReward(SceneObject root) =>
        root.ButtonOf("OverReward", null, 280, 280).At(0, RewardY).Sounding(ButtonType.Positive);
}
