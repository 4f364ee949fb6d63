/*
 * Builds the widgets for progress towards the next skin and gives them, with their motions, to one
 * NewSkinProgress component on the root. The card with the bar comes first and the offer after it,
 * with a dimmer, a title and a turning prize. Nothing is filled or shown here: the component
 * receives the animations, delays and buttons to use. Showing and collecting share a burst of
 * confetti, while hiding goes without.
 */
using Skillet.Content.App;

namespace Skillet.Content.Economy.Rewards;

public static class SkinProgressTemplates
{
    /// <summary>The result screen has shrunk by the time of the offer, so its parts are made larger.</summary>
    private const float Enlarged = 1.25f;

    /// <summary>Fills its parent: a card with the bar at a height, and the offer over everything.</summary>
    public static NewSkinProgress Panel(SceneObject parent, float barHeight)
    {
        var root = parent.Widget("NewSkinProgress").Stretched();
        var card = root.Panel("Card", 690, 190).At(0, barHeight);
        card.Paragraph("Caption", Localization.Get("skin_next"), 42, 460, 56).At(-65, 42);
        // Measured from the card's middle, the bar runs from -305 to 175 and the mystery icon from
        // 188 to 312, so the bar has only 13 units to spare before it meets the icon.
        var bar = card.ProgressBar("Bar", Palette.Sky, 480, 64).At(-65, -24);
        var percentage = card.Label("Percentage", "", 42, 200).At(-65, -22);
        var mystery = card.Icon("Mystery", ItemSprites.Mystery, 124).At(250, 6);
        var (show, hide) = card.ShowAndHide();

        var offer = root.Widget("Offer").Stretched();
        var dimmer = offer.Picture("Dimmer", null, Palette.Cocoa.Darker(0.4f).WithAlpha(0.85f)).Sized(1100, 2500);
        dimmer.Object.Add(new TipCover());
        var prize = offer.Widget("Prize").At(0, 60);
        prize.Sunburst(1100);
        var stand = prize.Turntable(450);
        var name = prize.PrizeName(-212);
        name.Object.Scaled(Enlarged);
        var title = offer.Widget("Title").At(0, 400).Scaled(Enlarged);
        title.Ribbon("Ribbon", Localization.Get("skin_title"), Palette.Sky);
        var confetti = offer.Confetti("Confetti");
        confetti.Object.Scaled(55);

        void Celebrate(AudioClip sound)
        {
            confetti.Play();
            Feedback.Of(sound).Play();
        }

        // A function, since collecting and hiding each need a motion of their own to add to. It
        // ends on the prize, so the PopOut that a caller appends shrinks the prize and not the
        // title or the dimmer.
        Motion Leaving() => Motion.Of(offer).On(title).PopOut().On(dimmer).FadeOut(0.35f).On(prize);

        // The mystery's wiggle lasts 0.7 s, like fillProgressDuration, so change the two together.
        // The watch and decline buttons hang on the root and not on the offer, which keeps them
        // out of the steps of Leaving.
        return root.Add(
            new NewSkinProgress
            {
                showAnimation = show,
                hideAnimation = hide,
                progressBar = bar.progressBar,
                progressText = percentage,
                bounceProgressTextAnimation = Motion.Of(percentage).Pulse(1.2f, 0.25f),
                startFillAnimation = Motion
                    .Of(mystery)
                    .Call(() => Feedback.Of(CommonSounds.Sparkle).Play())
                    .Wiggle(seconds: 0.7f),
                finishFillAnimation = Motion.Of(mystery).Call(() => Feedback.Of(CommonSounds.Ding).Play()).Bump(),
                updateProgressDelay = 0.1f,
                fillProgressDuration = 0.7f,
                fillProgressCurve = Curve.Smooth,
                onFinishFillingShowDuration = 0.5f,
                rewardStand = stand,
                rewardName = name,
                showRewardDelay = 0.15f,
                showRewardAnimation = Motion
                    .Of(offer)
                    .On(dimmer)
                    .FadeIn()
                    .On(prize)
                    .PopIn(0.5f)
                    .On(title)
                    .PopIn()
                    .At(0.2f)
                    .Call(() => Celebrate(CommonSounds.Success)),
                collectRewardAnimation = Leaving().PopOut(0.35f).Call(() => Celebrate(CommonSounds.Purchase)),
                hideRewardAnimation = Leaving().PopOut(0.3f),
                getItButtonShowDelay = 0.7f,
                additionalGetItButton = PrizeArea(prize),
                getItButton = root.WatchButton("skin_take", -310, Enlarged),
                noThanksButton = root.DeclineButton(-455, Enlarged),
            }
        );
    }

    /// <summary>
    /// It has no picture, and hangs on the prize so that it grows and shrinks with it.
    /// </summary>
    private static Button PrizeArea(SceneObject prize) => prize.ButtonOf("Area", null, 560, 500).Sounding();
}
