/*
 * Assembles the boss day's hub: the stage with its jury and cart, and the BossHubScene that holds
 * their references, delays and animations. Build places the stage first, then dresses it, attaches
 * the referees and adds the dark veil, and makes the cart while filling in the scene. Positions
 * under the stage are relative to its middle, whereas camera poses and the tasting spot are set on
 * the hub itself. Depths and heights come from StudioModels, so scenery and actors stay aligned.
 */
using Skillet.Content.App;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Content.Restaurants.Showdowns;
using Skillet.Restaurants.Showdowns;
using static Skillet.Content.Economy.Hubs.StudioModels;
using static Skillet.Content.Restaurants.Kitchens.KitchenProps;

namespace Skillet.Content.Economy.Hubs;

/// <summary>The television stage of a boss day. All of it is seen through the hatch: the cart, then the jury, then the sign.</summary>
public static class StudioTemplates
{
    /// <summary>A dish stands this far above a table, which leaves room for its tray.</summary>
    private const float TrayRoom = 0.35f;

    /// <summary>
    /// The dressing is shifted by the distance between the two counter edges, because its model
    /// counts z from the counter's front edge. It is passed as a function, so the mesh is made only
    /// when asked for.
    /// </summary>
    private static readonly KitchenTables Kitchen = new(
        new()
        {
            Worktop = Patterns.Marble("#F7F2FF", "#E0D5F5"),
            Counter = Patterns.Terrazzo("#7B52C9", Palette.Gold, Palette.Pink, "#B79BEA"),
            CounterDressing = () => CounterDressing(KitchenTables.CounterEdge - KitchenTables.FrontEdge),
            Wall = Patterns.Diamonds(Palette.Plum, Palette.Gold),
            Floor = Patterns.Chequers(Night, Palette.Plum),
            Trim = Palette.Gold,
            Cabinet = Palette.Plum,
            Dressing = () =>
                Blocks.Cutout(Outlines.Star(3.4f, 1.6f), 0.8f, Palette.Gold).Moved(-6, 11, -0.5f)
                + Cloche().Moved(7, 0, -3),
        }
    );

    public static Template<BossHubScene> Hub { get; } = new("BossHub", Build);

    private static BossHubScene Build()
    {
        var hub = new SceneObject("BossHub");
        hub.Add(new Atmosphere { haze = Palette.Plum });
        var stage = hub.Child("Stage").At(HubTemplates.Middle.WithZ(0));
        Dress(stage);

        // The same jury objects are attached to the stage here and handed to the scene below, so
        // the scene directs the figures that are seen.
        var jury = RefereeTemplates.Jury();
        // Subtracting 1 centres a jury of three: x = -15, 0 and 15, which matches the three stars
        // on the desk. Another number of referees would need a new offset and new stars.
        foreach (var (i, referee) in jury.Index())
            stage.Attach(referee.Object).At((i - 1) * JurySpacing, DaisHeight, JuryDepth);

        // The veil stands at z = 34, between the cart's back edge at 28 and the jury's dais at 47.
        // Seen from the hatch it therefore dims the jury and the wall but leaves the cart and its
        // dishes bright.
        var fade = stage.WorldCanvas("Fade", 100, 100, unitsPerPixel: 1).At(0, 45, 34);
        fade.Picture("Dusk", null, Night.Darker(0.5f).WithAlpha(0.6f)).Stretched();

        // The scene component goes on the hub's root, after the stage is filled, since it takes
        // the jury, the veil and the stage from the steps above.
        return hub.Add(
            new BossHubScene
            {
                hubType = HubType.Boss,
                sceneKey = "boss",
                kitchenShopItem = new()
                {
                    commonTableTemplate = Kitchen.Common,
                    customerTableTemplate = Kitchen.Customer,
                },
                wheelCart = WheelCart(stage),
                refereeCustomers = jury,
                wheelCartCameraTransform = hub.CameraPose("CartView", new(12, 13.5f, 21.5f), 60, 18),
                refereeCameraTransform = hub.Anchor("JuryView", new(12, 26, -42), new(13, 0, 0)),
                cameraTranslateDelay = 1,
                cameraTranslateSettings = new() { velocity = 11, angularVelocity = 14 },
                dishShowTransform = hub.Anchor("Tasting", new(12, TrayRoom, 1)),
                dishShowAnimationInfo = new() { duration = 0.7f, curve = Curve.Smooth },
                dishHideOffset = new(-22, 0, 0),
                dishHideAnimationInfo = new() { duration = 0.45f, curve = Curve.EaseIn },
                bossVotingStartDelay = 1.3f,
                playerVotingStartDelay = 0.1f,
                dishShowDelay = 0.4f,
                refereeVotingStartDelay = 0.9f,
                votingPanelShowDelay = 0.6f,
                dishHideDelay = 0.9f,
                resultShowDelay = 0.3f,
                fadeObject = fade,
                fadeAnimation = Motion.Of(fade).FadeIn(0.4f),
                playerWinFeedback = Feedback.Of(CommonSounds.Fanfare).Vibrating(VibrationType.Success),
                playerLoseFeedback = Feedback.Of(CommonSounds.Fail).Vibrating(VibrationType.Error),
            }
        );
    }

    private static void Dress(SceneObject stage)
    {
        stage.Model("Set", Set);
        stage.Model("Lights", Lights, Materials.Unlit);
        // At 0.1 units to the pixel, 290 by 100 pixels cover 29 by 10 units, the sign's full
        // width. The canvas is at z = 86.5, half a unit in front of the velvet board, and the
        // label keeps 3 units free on each side.
        stage
            .WorldCanvas("Sign", SignWidth * 10, 100, 0.1f)
            .At(0, SignHeight, WallDepth - 5.5f)
            .Label("Show", "", 62, (SignWidth - 6) * 10)
            .Localized("showdown_show");
        // The side is -1 or 1 and mirrors position, tilt and swing, so one beam model serves both.
        foreach (var side in (int[])[-1, 1])
        {
            // The side also shifts the depth by 0.3 either way, so the two see-through beams never
            // share a plane where they cross.
            var beam = stage
                .Model("Beam", Beam, ContactShade.Material)
                .At(20 * side, 0, WallDepth - 2 + side * 0.3f)
                .Turned(0, 0, 12 * side);
            // The timings differ, 4.4 on the left and 5.6 on the right, so the beams drift in and
            // out of step.
            Motion.Of(beam).Sway(16 * side, 5 + side * 0.6f).Play();
        }
    }

    private static WheelCart WheelCart(SceneObject stage)
    {
        var cart = stage.Model("Cart", Cart, Materials.Glossy).At(0, 0, 21);
        // Makes one cook's place. Tag and anchor are children of the cart, so they travel with it
        // when it rolls off by hideOffset.
        WheelCart.DishInfo Seat(float x, Color color, string name)
        {
            // 300 pixels at 0.045 make a tag 13.5 wide. The tags' centres are about 14.1 apart
            // (7.4 * 0.95 * 2), so the two names fit side by side with a narrow gap.
            var tag = cart.WorldCanvas("Name", 300, 84, 0.045f, alwaysOnTop: true)
                .At(x * 0.95f, CartHeight + 12, 2)
                .Turned(22, 0, 0);
            var plate = tag.Picture("Plate", Sprites.Button(color)).Stretched().Object;
            var label = plate.Label("Cook", name, 40, 260).At(0, 7);
            // The dish's anchor is TrayRoom above the cart's top, at 15.35, so that the tray
            // beneath the dish does not sink into it.
            return new(cart.Anchor("Seat", new(x, CartHeight + TrayRoom, 0)), label, Motion.Of(plate).PopOut());
        }

        return cart.Add(
            new WheelCart
            {
                playerDishInfo = Seat(-7.4f, Palette.Sky, Localization.Get("showdown_you")),
                bossDishInfo = Seat(7.4f, Palette.Tomato, ""),
                hideOffset = new(40, 0, 0),
                hideAnimationInfo = new() { duration = 0.7f, curve = Curve.EaseIn },
            }
        );
    }
}
