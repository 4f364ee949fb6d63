/*
 * Builds what is seen when a new appliance is delivered: the room, the parcel that lands in it and
 * the screen laid over both. Each template is given a private builder, which makes a tree of
 * objects and then returns a component whose fields point into that tree. Most motions are only
 * described here and handed over under the name of their step, while the idle turning of the stand
 * starts at once. The room's feedback and the parcel's motions are timed separately and have to
 * agree.
 */
using Skillet.Content.App;
using Skillet.Content.Kitchen;
using static Skillet.Content.Economy.Delivery.DeliveryModels;

namespace Skillet.Content.Economy.Delivery;

public static class DeliveryTemplates
{
    public static Template<ContentRoom> Room { get; } = new("DeliveryRoom", BuildRoom);

    /// <summary>Holds any appliance, whatever the size of its model.</summary>
    public static Template<ContentBox> Box { get; } = new("DeliveryBox", BuildBox);

    public static Template<ContentUnlockScreen> Screen { get; } = new("ContentUnlockScreen", BuildScreen);

    private static ContentRoom BuildRoom()
    {
        var room = new SceneObject("DeliveryRoom");
        room.Model("Floor", Floor, castShadows: false);
        room.Model("Wall", Wall, castShadows: false);
        room.Model("Furnishings", Furnishings);

        var view = room.CameraPose("View", new(0, 5, 0), distance: 78, pitch: 22);
        // Takes ContentRoom.CameraOffset back out of the pose. The offset is turned into the
        // view's own axes and divided by the room's scale first, because LocalPosition is measured
        // in unscaled room units.
        view.LocalPosition -= view.LocalRotation * ContentRoom.CameraOffset / ContentRoom.RoomScale;
        var confetti = room.Confetti("Confetti");
        confetti.Object.At(0, 12, -2).Scaled(1.6f);
        confetti.burst = 90;
        // The thud waits 0.75 s to meet the squash that BuildBox starts at 0.75, so change both
        // together. The rays overlap: at 0.6 a second a new one comes every 1.67 s, and each lives
        // 3.2 s, fading in by 0.48 s and out from 1.92 s, so the glow never drops out between two.
        return room.Add(
            new ContentRoom
            {
                cameraTransform = view,
                contentBoxTransform = room.Anchor("BoxSpot", new(0, PodiumHeight, 0), new(0, 24, 0)),
                contentBoxRaysEffect = Rays(room.Child("Rays").At(0, 3, 34)),
                contentBoxOpenEffect = confetti,
                deliveryBoxShowFeedback = Feedback
                    .Of(CommonSounds.Thud)
                    .Delayed(0.75f)
                    .Vibrating(VibrationType.Heavy, 0.75f),
                deliveryBoxOpenFeedback = Feedback.Of(CommonSounds.Fanfare).Vibrating(VibrationType.Medium),
            }
        );
    }

    // A particle is drawn nearer by half its size, which brings these from behind the wall to just behind the parcel.
    private static ParticleSystem Rays(SceneObject place) =>
        place.Add(
            new ParticleSystem
            {
                sprite = Sprites.Rays,
                colors = ["#FFE27A"],
                loops = true,
                rate = 0.6f,
                burst = 1,
                duration = 1000,
                speed = (0, 0),
                size = (46, 46),
                lifetime = (3.2f, 3.2f),
                spin = 20,
                alphaOverLife = Curve.Through((0, 0), (0.15f, 1), (0.6f, 1), (1, 0)),
            }
        );

    private static ContentBox BuildBox()
    {
        var root = new SceneObject("DeliveryBox");
        var parcel = root.Child("Parcel");
        parcel.Model("Bottom", Bottom);
        var lid = parcel.Model("Lid", Lid, Materials.Glossy).At(0, ParcelSize - 0.6f, 0);
        // Each side hangs on its own hinge, turned by 0, 90, 180 or 270 degrees, and is pushed out
        // by half the parcel. The opening can therefore give all four the same turn of -90 about
        // x, and each falls outwards along its own axes.
        var sides = Enumerable
            .Range(0, 4)
            .Select(i =>
                parcel
                    .Child("Hinge")
                    .Turned(0, i * 90, 0)
                    .Model("Side", DeliveryModels.Side)
                    .At(0, 0.2f, -ParcelSize / 2)
            )
            .ToList();

        // The appliance is small enough for the parcel until it comes out. Then it floats high enough that, tilted and
        // turned on its stand, even a wide one stays clear above the flaps that have fallen open on the floor.
        var item = root.Child("Item").At(0, 1.2f, 0);
        // Three nested objects keep the movements apart: Item is scaled and lifted by the
        // animations, Tilt holds the fixed lean, and Stand turns and bobs. As Stand lies inside
        // Tilt, it turns about the leaning axis.
        var stand = item.Child("Tilt").At(0, 13.5f, 0).Turned(-10, 0, 0).Child("Stand");
        Motion.Of(stand).Turn(new Vector3(0, -50, 0), new(0, 10, 0), 2.2f).PingPong().Bob(0.8f, 2.4f).Play();
        var twinkles = root.Sparkle("Twinkles", 10, loops: true);
        twinkles.Object.At(0, 10, 0).Scaled(1.3f);
        twinkles.size = (1.2f, 2.2f);

        // At sets the start of what follows it, and may go back in time: the lid flies from 0,
        // shrinks from 0.35, and the sides begin to fall at 0.1, each 0.04 after the last. Eased
        // applies to the step just before it. The item starts at 0.35 of its size, so a model
        // filling the stand's 25 by 18 takes up only 8.75 by 6.3 inside the parcel.
        return root.Add(
            new ContentBox
            {
                contentItemStand = stand.Add(new ModelStand { size = new(25, 18, 25) }),
                showBoxAnimation = Motion.Of(root).At(0.45f).DropIn(48).At(0.75f).Squash(0.16f),
                hideBoxAnimation = Motion.Of(root).PopOut(),
                openBoxAnimation = Motion
                    .Of(lid)
                    .MoveBy(new(-8, 50, 4), 0.55f)
                    .TurnBy(new(30, 90, 50), 0.55f)
                    .At(0.35f)
                    .PopOut()
                    .At(0.1f)
                    .Stagger(sides, 0.04f, side => side.TurnBy(new(-90, 0, 0), 0.35f).Eased(Curve.EaseIn)),
                showContentItemAnimation = Motion
                    .Of(item)
                    .Scale(0.35f, 1, 0.55f)
                    .Eased(Curve.Overshoot)
                    .Hop(5, 0.55f)
                    .Call(twinkles.Play),
                collectContentItemAnimation = Motion
                    .Of(item)
                    .Call(() => Feedback.Of(CommonSounds.Whoosh).Play())
                    .MoveBy(new(0, 42, 0), 0.55f)
                    .Eased(Curve.Anticipate)
                    .TurnBy(new(0, 360, 0), 0.55f)
                    .Eased(Curve.EaseIn),
            }
        );
    }

    private static ContentUnlockScreen BuildScreen()
    {
        var root = Widgets.Root("ContentUnlockScreen");

        // The screen shrinks for the tip card. The page undoes that, and keeps clear of the card by itself.
        const float Scale = ContentUnlockScreen.ScreenScale;
        // The offset is divided as well as the size, since the screen's scale shrinks positions
        // too: the page ends up exactly Lift lower, at full size.
        var page = root.Widget("Page").At(0, -NativeAdRoom.Lift / Scale).Scaled(1 / Scale);
        // Title and gift share nearly the same spot, 520 and 490, so they must take turns; the
        // gift starts hidden.
        var title = page.Widget("Title").At(0, 520);
        title.Ribbon("Ribbon", Localization.Get("delivery_title"), Palette.Tomato, 600);
        var gift = page.Widget("Gift").At(0, 490);
        gift.Label("Caption", Localization.Get("delivery_gift"), 44).At(0, 92);
        var name = gift.Ribbon("Ribbon", "", Palette.Plum, 600);
        var hint = page.Widget("Hint").At(0, -110);
        hint.Label("Words", Localization.Get("delivery_tap"), 50);
        Gestures.Tap(hint.Widget("Gesture").At(110, 190));

        var (showTitle, hideTitle) = title.ShowAndHide(Kit.Side.Top);
        var (showHint, hideHint) = hint.ShowAndHide();
        // The button without a face is a large tap area: 700 high and centred on 170, it reaches
        // from -180 to 520 and so takes in the hint's gesture at 80. Collect is centred at -290,
        // below it.
        return root.AsScreen(
            ScreenType.ContentUnlockScreen,
            new ContentUnlockScreen
            {
                itemNameLabel = name,
                titleTextShowAnimation = showTitle,
                titleTextHideAnimation = hideTitle,
                giftTextShowAnimation = Motion.Of(gift).PopIn(0.4f).StartHidden(),
                tutorTapShowAnimation = showHint,
                tutorTapHideAnimation = hideHint,
                openGiftButton = page.ButtonOf("Open", null, 720, 700).At(0, 170),
                collectRewardButton = page.Button("Collect", Localization.Get("delivery_collect"), Palette.Leaf, 380)
                    .At(0, -290)
                    .Animated(GameFeedbacks.ButtonType.Positive),
            }
        );
    }
}
