/*
 * Models a gift box with its lid and builds the popup in which it is opened. The two meshes are
 * made once and kept, while Build, handed to the Popup template, sets them on a stage, hides a
 * prize among them and records the motions for showing, claiming and skipping. The claim motion is
 * a single timeline, put together over several statements whose times must be kept in step. The
 * prize's stand is found by item type through rewardSpawnInfos, which has an entry for each type.
 */
using Skillet.Content.App;

namespace Skillet.Content.Economy.Rewards;

public static class SurpriseBoxTemplates
{
    /// <summary>Canvas units to one of the gift's.</summary>
    private const float GiftScale = 44;
    /// <summary>
    /// The bands, the dark mouth and the lid's place all follow from this height.
    /// </summary>
    private const float BoxHeight = 4.6f;
    /// <summary>
    /// Counted from the start of the opening, not from the prize's arrival. The prize has settled
    /// at 0.4 + 0.55 = 0.95 s, so it stands for 1.85 s before the popup fades.
    /// </summary>
    private const float SecondsToAdmire = 2.8f;

    public static Template<SurpriseBoxPopup> Popup { get; } = new("SurpriseBox", Build);

    /// <summary>Stands on y = 0, with a dark mouth under the lid.</summary>
    public static Mesh Box =>
        field ??=
            Shapes
                .RoundedBox(new(5.6f, BoxHeight, 5.6f), 0.3f)
                .Gradient(Palette.Plum, Palette.Plum.Lighter(0.25f))
                .Grounded()
            + Bands(5.72f, BoxHeight - 0.1f)
            + Shapes.RoundedBox(new(4.9f, 0.1f, 4.9f), 0.04f).Painted("#3A2166").Moved(0, BoxHeight, 0)
            + (Dot.Moved(1.7f, 1, 0) + Dot.Moved(1.7f, 2.8f, 0) + Dot.Moved(1.15f, 1.9f, 0)).Paired().Around(4);

    /// <summary>
    /// Made on first read and kept, like the box. At 6.3 wide it overhangs the 5.6 box by 0.35 on
    /// each side.
    /// </summary>
    public static Mesh Lid =>
        field ??=
            Shapes.RoundedBox(new(6.3f, 1.4f, 6.3f), 0.35f).Painted(Palette.Plum.Lighter(0.3f)).Grounded()
            + Bands(6.42f, 1.48f)
            + (Loop.Turned(0, 30, 0) + Loop.Scaled(0.8f).Turned(0, -55, 0)).Around(2).Moved(0, 1.6f, 0)
            + Shapes.Sphere(0.7f).Painted(Palette.Gold.Lighter(0.2f)).Moved(0, 1.9f, 0);

    /// <summary>
    /// Lies at z = -2.8, the front wall of the 5.6 deep box, and is brought to the other walls by
    /// Around(4).
    /// </summary>
    private static Mesh Dot => Shapes.Ellipsoid(new(0.3f, 0.3f, 0.06f), 10).Painted(Palette.Cream).Moved(0, 0, -2.8f);

    private static Mesh Loop =>
        Shapes
            .Torus(0.95f, 0.26f, 20, 8)
            .Scaled(1.3f, 2.2f, 0.85f)
            .Turned(90, 0, 0)
            .Turned(0, 0, 32)
            .Moved(1.35f, 0.85f, 0)
            .Painted(Palette.Gold);

    /// <summary>
    /// Two crossed straps. The length passed in is 0.12 more than the body's, so they stand 0.06
    /// proud of each wall. The box's are 4.5 tall and stop below its mouth at 4.6, while the lid's
    /// are 1.48 tall and show above its 1.4.
    /// </summary>
    private static Mesh Bands(float length, float height)
    {
        var band = Shapes.RoundedBox(new(1.15f, height, length), 0.2f).Painted(Palette.Gold).Grounded(-0.02f);
        return band + band.Turned(0, 90, 0);
    }

    private static SurpriseBoxPopup Build()
    {
        var root = Widgets.Root("SurpriseBox");
        root.Backdrop(0.8f);
        var stage = root.Widget("Stage").At(0, 90);
        stage.Sunburst(900);
        var title = root.Ribbon("Title", Localization.Get("surprise_box_title"), Palette.Plum, 560)
            .Object.Parent!.At(0, 430);
        var cheer = root.Ribbon("Cheer", Localization.Get("reward_yours"), Palette.Leaf, 560).Object.Parent!.At(0, 430);

        // Three nodes share the movement so that no motion overwrites another: the gift holds the
        // tilt, scale and squash, the fidget turns and later shrinks, and the lid flies off.
        var gift = stage.Child("Gift").At(0, -150, 0).Turned(-18, 0, 0).Scaled(GiftScale);
        var fidget = gift.Child("Fidget").Turned(0, 28, 0);
        fidget.Model("Box", Box, Materials.Glossy);
        // Set at 3.9, the lid covers the top 0.7 of the box and hides the dark mouth until it
        // lifts.
        var lid = fidget.Model("Lid", Lid, Materials.Glossy).At(0, BoxHeight - 0.7f, 0);
        // Rests for the first half of each 1.5 s round, then shakes to both sides. The curve ends
        // at 0, where it began, so the loop joins without a jump.
        Motion
            .Of(fidget)
            .Turn(0, 7, 1.5f)
            .Eased(Curve.Through((0.5f, 0), (0.6f, 1), (0.7f, -1), (0.8f, 1), (0.9f, -0.5f), (1, 0)))
            .Loop()
            .Play();

        var prize = stage.Widget("Prize").At(0, 10).Scaled(0);
        prize.Picture("Glow", Sprites.Glow, Color.White.WithAlpha(0.5f)).Sized(520, 520);

        // A knife is modelled pointing away from the cook.
        var (stand, knifeStand) = (prize.Turntable(420), prize.Turntable(600, new(-25, 90, 0)));
        var name = prize.PrizeName(-235);
        var confetti = stage.Confetti("Confetti");
        confetti.Object.Scaled(40);
        var twinkles = stage.Sparkle("Twinkles", 6, loops: true);
        twinkles.Object.Scaled(40);
        twinkles.playOnEnable = true;

        void Burst()
        {
            confetti.Play();
            Feedback.Of(CommonSounds.Fanfare).Vibrating(VibrationType.Medium).Play();
        }

        // The lid's move is in the gift's units: 22 up is 22 × 44 = 968 on the canvas.
        var opening = Motion.Of(root);
        opening.On(gift).Scale(Vector3.One, new(1.2f, 0.72f, 1.2f), 0.45f).Eased(Curve.Arch);
        opening
            .At(0.35f)
            .Call(Burst)
            .On(lid)
            .MoveBy(new(5, 22, 0), 0.55f)
            .Eased(Curve.EaseOut)
            .TurnBy(new(40, 0, -90), 0.55f);
        opening.On(title).PopOut().At(0.55f).On(cheer).PopIn();
        // Scaled(1) runs now, while the popup is built, and not at 0.4 s, so PopIn is recorded on
        // a prize of full size.
        opening.At(0.4f).On(prize.Scaled(1)).PopIn(0.55f).MoveFrom(new(0, -90, 0), 0.55f).Eased(Curve.Overshoot);
        // The lid is a child of the fidget and shrinks with it, in mid-flight.
        opening.At(0.55f).On(fidget).PopOut(0.3f);
        opening.At(SecondsToAdmire).On(root).FadeOut(0.25f);

        return root.AsPopup(
            PopupType.SurpriseBox,
            new SurpriseBoxPopup
            {
                claimAnimation = opening.StartHidden(),
                skipAnimation = Motion.Of(root).FadeOut(0.25f).On(stage).PopOut(0.25f),
                showAnimation = Motion
                    .Of(root)
                    .FadeIn()
                    .Call(() => Feedback.Of(CommonSounds.Sparkle).Play())
                    .On(stage)
                    .PopIn(0.45f)
                    .On(title)
                    .SlideIn(Side.Top),
                additionalClaimButtons = [root.ButtonOf("Box", null, 420, 440).At(0, 90).Sounding()],
                claimButton = root.WatchButton("surprise_box_open", -290),
                skipButton = root.DeclineButton(-420),
                rewardName = name,
                rewardSpawnInfos =
                [
                    .. Enum.GetValues<ItemType>()
                        .Select(type => new SurpriseBoxPopup.RewardSpawnInfo(
                            type,
                            type == ItemType.Knife ? knifeStand : stand
                        )),
                ],
            }
        );
    }
}
