/*
 * Builds the widget trees and animations for the start, choice and result screens of a showdown.
 * Each public template names a builder, which makes a root, hangs pictures, labels and buttons on
 * it, and passes them to a new screen component through AsScreen. The builders decide no outcome:
 * they supply references, delays and tweens, and leave boss names and ratings as empty labels.
 * Banner, MainButton, Contender and Score make the recurring pieces, so a change in one shows in
 * several places.
 */
using Skillet.Content.App;
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

/// <summary>The three screens of a boss day. The player is always blue and on the left, the boss red and on the right.</summary>
public static class ShowdownTemplates
{
    /// <summary>
    /// The start, continue and restart buttons share this centre. At 132 high they cover -596 to
    /// -464, and the voting banner at -580 falls in that band, so it must be hidden before a button
    /// shows.
    /// </summary>
    private const float ButtonY = -530;

    /// <summary>The result screen's banners end short of the prize cup, which stands on the counter's left corner.</summary>
    private const float ResultBannerWidth = 420;

    /// <summary>A score card's width, which leaves a gap between each card and the show's sign.</summary>
    private const float ScoreWidth = 172;

    /// <summary>
    /// The portrait that cook icons start with. The gold band is drawn after the white hat, so it
    /// covers the hat's lower edge.
    /// </summary>
    private static readonly Sprite Toque = Drawing.Svg(
        128,
        128,
        $"""
        <g {Drawing.Ink}>
          <path d="M36,78 C6,72 10,30 40,34 C46,8 82,8 88,34 C118,30 122,72 92,78 V110 Q64,118 36,110Z" fill="white"/>
          <path d="M36,94 Q64,102 92,94 V110 Q64,118 36,110Z" fill="{Palette.Gold}"/>
          <path d="M52,64 L54,80 M76,64 L74,80" fill="none" stroke-width="4"/>
        </g>
        """
    );

    /// <summary>
    /// Static initializers run from top to bottom, so Toque and this template are set before the
    /// public templates whose builders use them.
    /// </summary>
    private static readonly Template<BossRecipeButton> RecipeButton = new("RecipeButton", BuildRecipeButton);

    public static Template<ShowdownStartScreen> Start { get; } = new("ShowdownStartScreen", BuildStart);
    public static Template<BossCustomerScreen> Choice { get; } = new("BossCustomerScreen", BuildChoice);
    public static Template<BossCustomerResultScreen> Result { get; } = new("BossCustomerResultScreen", BuildResult);

    private static ShowdownStartScreen BuildStart()
    {
        var root = Widgets.Root("ShowdownStartScreen");
        var versus = root.Widget("Versus", 720, 1280);
        versus.Backdrop(0.55f).blocksPointer = false;
        versus.Sunburst(900);
        // The player's name and icon are dropped because they are final here. The boss's are kept
        // for the screen, so its name starts empty. At x = ±165 and 290 wide, the cards leave a
        // gap of 40.
        var (player, _, _) = Contender(versus, Palette.Sky, -165, 150, Localization.Get("showdown_you"));
        var (boss, name, icon) = Contender(versus, Palette.Tomato, 165, -150, "");
        var stamp = versus.Label("Stamp", Localization.Get("showdown_versus"), 150, 260);
        stamp.color = Palette.Gold;
        stamp.Object.Turned(0, 0, 10);
        var banner = Banner(root, "showdown_title", Palette.Tomato, 490);

        // One chain brings in both cards and the stamp, with the boss starting at 0.25 and the
        // stamp at 0.5. The banner hangs from the root, not from "Versus", so its own tweens can
        // show and hide it separately.
        return root.AsScreen(
            ScreenType.ShowdownStart,
            new ShowdownStartScreen
            {
                announcerShowAnimation = Motion.Of(banner).PopIn(0.45f).Wiggle(5, 0.8f).StartHidden(),
                announcerHideAnimation = Motion.Of(banner).PopOut(),
                bossNameLabel = name,
                bossIconImage = icon,
                versusShowDelay = 1,
                versusShowAnimation = Motion
                    .Of(versus)
                    .Sound(CommonSounds.Whoosh)
                    .FadeIn()
                    .On(player)
                    .SlideIn(Side.Left)
                    .On(boss)
                    .At(0.25f)
                    .SlideIn(Side.Right)
                    .On(stamp)
                    .At(0.5f)
                    .Sound(CommonSounds.Thud)
                    .PopIn()
                    .StartHidden(),
                startButton = MainButton(root, "showdown_start", Palette.Leaf),
                startButtonShowDelay = 1.7f,
                bossCustomerScreenShowDelay = 0.8f,
            }
        );
    }

    private static BossCustomerScreen BuildChoice()
    {
        var root = Widgets.Root("BossCustomerScreen");
        var plate = root.Picture("Boss", Sprites.Button(Palette.Tomato)).Sized(430, 104).At(-130, 566).Object;
        // The heading and the dishes are children of this widget, so a single slide moves both.
        var menu = root.Widget("Menu", 720, 380).At(0, -440);
        Banner(menu, "showdown_choose", Palette.Plum, 138);

        // The row is 700 wide: three buttons of 218 with two gaps of 14 take 682, and a fourth
        // would not fit.
        return root.AsScreen(
            ScreenType.BossCustomer,
            new BossCustomerScreen
            {
                bossIconImage = plate.Icon("Portrait", Toque, 116).At(-150, 8),
                bossNameLabel = plate.Label("Name", "", 40, 280).At(52, 7),
                announcerShowAnimation = Motion.Of(plate).PopIn().StartHidden(),
                announcerHideAnimation = Motion.Of(plate).PopOut(),
                recipeButtonTemplate = RecipeButton,
                recipeButtonParent = menu.Row("Dishes", spacing: 14, width: 700, height: 250).At(0, -50).Transform,
                recipeButtonShowDelay = 1.3f,
                recipeButtonShowAnimation = Motion.Of(menu).SlideIn(Side.Bottom, 480).StartHidden(),
            }
        );
    }

    private static BossRecipeButton BuildRecipeButton()
    {
        var button = Widgets.Root("Dishes").ButtonOf("RecipeButton", Sprites.Panel, 218, 250);
        // Detaches the button from the root it was built under, so that the template yields the
        // button alone. Its local pose is kept, ready for the row that becomes its parent.
        button.Transform.SetParent(null, keepWorldPose: false);
        var face = button.face!.Object;
        var picture = face.Icon("Dish", null, 150).At(0, 34);
        // This sway starts at once, while the entrance tweens wait to be played.
        Motion.Of(picture).Sway(4).Play();
        return button.Object.Add(
            new BossRecipeButton
            {
                button = button,
                showTween = button.Entrance(startsShown: true),
                buttonType = ButtonType.Positive,
                recipeImage = picture,
                recipeNameLabel = face.Paragraph("Name", "", 28, 184, 62).At(0, -68),
            }
        );
    }

    private static BossCustomerResultScreen BuildResult()
    {
        var root = Widgets.Root("BossCustomerResultScreen");
        var voting = Banner(root, "showdown_voting", Palette.Plum, -580, ResultBannerWidth);
        // Win and lose stand in the same place and both start hidden, so only one may be played.
        var win = Banner(root, "showdown_win", Palette.Leaf, -385, ResultBannerWidth);
        var lose = Banner(root, "showdown_lose", Palette.Tomato, -385, ResultBannerWidth);
        var confetti = root.ConfettiBurst(0, -200, 1.4f);

        // Call comes before PopIn, so the confetti starts with the win banner. The continue and
        // restart buttons overlap exactly, so only one may be visible.
        return root.AsScreen(
            ScreenType.BossCustomerResult,
            new BossCustomerResultScreen
            {
                votingShowAnimation = Motion.Of(voting).PopIn().StartHidden(),
                votingHideAnimation = Motion.Of(voting).PopOut(),
                winShowAnimation = Motion.Of(win).Call(confetti.Play).PopIn(0.45f).Wiggle(5, 0.8f).StartHidden(),
                loseShowAnimation = Motion.Of(lose).PopIn(0.45f).StartHidden(),
                playerResultPanel = Score(root, Palette.Sky, -1, Localization.Get("showdown_you")),
                bossResultPanel = Score(root, Palette.Tomato, 1, ""),
                continueButton = MainButton(root, "showdown_continue", Palette.Leaf),
                restartButton = MainButton(root, "showdown_restart", Palette.Gold),
            }
        );
    }

    /// <summary>
    /// Returns the parent of what Ribbon hands back, so that placing or animating the result moves
    /// the whole banner.
    /// </summary>
    private static SceneObject Banner(SceneObject parent, string key, Color color, float y, float width = 580) =>
        parent.Ribbon("Banner", Localization.Get(key), color, width).Object.Parent!.At(0, y);

    private static UIAnimatedButtonWrapper MainButton(SceneObject root, string key, Color color) =>
        root.Button(key, Localization.Get(key), color, 420, 132).At(0, ButtonY).Animated(ButtonType.Positive);

    private static (SceneObject Card, Text Name, Image Icon) Contender(
        SceneObject parent,
        Color color,
        float x,
        float y,
        string name
    )
    {
        var card = parent.Picture("Contender", Sprites.RoundButton(color)).Sized(290, 310).At(x, y).Object;
        var icon = card.Icon("Portrait", Toque, 240).At(0, 22);
        // The sign of y puts the name plate on the card's outer edge: above for the player at 150,
        // below for the boss at -150. A y of 0 would centre it over the portrait.
        var plate = card.Picture("Plate", Sprites.Button(color.Darker(0.15f)))
            .Sized(330, 88)
            .At(0, MathF.Sign(y) * 168)
            .Object;
        return (card, plate.Label("Name", name, 40, 290).At(0, 7), icon);
    }

    /// <summary>A scoreboard in a top corner, which leaves the show's sign clear between the two.</summary>
    private static ShowdownResultPanel Score(SceneObject root, Color color, int side, string name)
    {
        // A new material for each panel, shared by its card and icon: blacking out one panel
        // darkens both together and leaves the other panel alone.
        var dimmable = new Material("sprite");
        // Half the width of 720, less a margin of 10 and half a card, gives 264, so a card spans
        // 178 to 350 on its side.
        var card = root.Picture("Score", Sprites.Button(color))
            .Sized(ScoreWidth, 156)
            .At((360 - 10 - ScoreWidth / 2) * side, 546);
        // Multiplying by side mirrors the card: the portrait is on the outer side, the rating on
        // the inner.
        var icon = card.Object.Icon("Portrait", Toque, 76).At(44 * side, -14);
        card.material = icon.material = dimmable;
        return card.Object.Add(
            new ShowdownResultPanel
            {
                cookIconImage = icon,
                cookNameLabel = card.Object.Label("Name", name, 26, ScoreWidth - 24).At(0, 50),
                ratingLabel = card.Object.Label("Rating", "", 76, 96).At(-38 * side, -16),
                blackoutMaterial = dimmable,
                blackoutFactor = 0.4f,
                showAnimation = Motion.Of(card).Sound(CommonSounds.Pop).PopIn(0.4f).StartHidden(),
            }
        );
    }
}
