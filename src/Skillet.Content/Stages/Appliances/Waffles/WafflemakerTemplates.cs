/*
 * Builds the waffle iron in two forms: a working one for the stage and a still one for display,
 * both starting from the same hinged body. The working iron hangs its batter, waffle and lower
 * form on the hotplate and its upper form on the lid, so the upper form swings with the hinge.
 * Closing switches the lamp, sizzle and steam on through the controller's event, and the opening
 * motion switches them off. The kinds of waffle are derived once from the list of shapes and
 * shared by the irons built here.
 */
using Skillet.Content.App;
using Skillet.Content.Stages.Appliances.Doughs;
using Skillet.Stages.Appliances.Waffles;
using static Skillet.Content.Stages.Appliances.Waffles.WafflemakerModels;

namespace Skillet.Content.Stages.Appliances.Waffles;

public static class WafflemakerTemplates
{
    /// <summary>
    /// The hinge's open angle in degrees about x. The closing motion starts from it and the opening
    /// one returns to it, so both must keep using this one value or the lid would jump.
    /// </summary>
    private static readonly Vector3 Raised = new(102, 0, 0);
    private static readonly Material Baked = Materials.Food(highlight: 0.12f);

    /// <summary>The iron as it is delivered, with a waffle in it.</summary>
    public static Template Appliance { get; } = new("Wafflemaker", BuildAppliance);

    /// <summary>
    /// Holds templates that are given builder functions, so listing the kinds doesn't itself build
    /// a waffle object for each shape.
    /// </summary>
    private static List<Wafflemaker.WaffleInfo> Kinds { get; } = [.. WaffleShape.All.Select(Kind)];

    internal static Wafflemaker Build(SceneObject root)
    {
        var (hinge, lid) = Body(root);
        // Centred at half its height, the box spans 0 to Deck, so its top is level with the
        // hotplate.
        root.SolidBox("Body", new(0, Deck / 2, 0), new(11, Deck, 11));
        var hotplate = root.Child("Hotplate").At(0, Deck, 0);
        var (batter, camera) = DoughTemplates.Batter(hotplate, radius: 4.5f);
        (camera.spread, camera.flow) = (2.1f, 2.4f);
        // The waffle is looked up on each call, not captured here, so the test follows whichever
        // waffle lies on the hotplate at that moment.
        camera.holdsBatter = point => LiesInForm(hotplate, point);
        var (baking, steam) = Baking(lid);

        var controller = root.Add(
            new WafflemakerController
            {
                wafflemakerCloseFeedback = Feedback.Of(WaffleSounds.Clamp).Vibrating(VibrationType.Light),
            }
        );
        // Baking starts from the controller's event, not from the closing motion itself, so a
        // close that doesn't raise OnClosed leaves the lamp and steam off.
        controller.OnClosed.Bind(() => SetBaking(true));
        Feedback done = CommonSounds.Ding;
        // The preparing motion dips the lid by a tenth, from 102 to 91.8 degrees. In the opening
        // motion the bell and the end of baking are placed ahead of the turn, and a hold of 0.5
        // follows it. The upper form's anchor is turned by 180 degrees, so that the form faces
        // down when the lid is shut.
        return root.Add(
            new Wafflemaker
            {
                objectParentTransform = hotplate.Transform,
                detectObjectsTriggerHandler = root.FoodDetector(new(0, Deck + 1, 0), new(9, 2, 9)),
                showPrepareCloseAnimation = Motion.Of(hinge).Turn(Raised, Raised * 0.9f),
                closeAnimation = Motion.Of(hinge).Turn(Raised, Vector3.Zero, 0.55f).Eased(Curve.EaseIn),
                openAnimation = Motion
                    .Of(hinge)
                    .Call(done.Play)
                    .Call(() => SetBaking(false))
                    .Turn(Vector3.Zero, Raised, 0.6f)
                    .Eased(Curve.Overshoot)
                    .Then()
                    .Hold(0.5f),
                gridGenerator = batter,
                renderTextureCamera = camera,
                smashEffect = Squirt(hotplate),
                moveOutPieDuration = 1.1f,
                moveOutPieHeight = 10,
                doughRemoveDuration = 0.3f,
                bottomFormParent = hotplate.Anchor("Form"),
                topFormParent = lid.Anchor("Form", angles: new(180, 0, 0)),
                waffleParent = hotplate.Anchor("Waffle"),
                waffleInfos = Kinds,
            }
        );

        // The steam hangs on the lid, not under the baking object, so hiding that object wouldn't
        // stop it; both must be switched.
        void SetBaking(bool isOn)
        {
            baking.SetActive(isOn);
            if (isOn)
                steam.Play();
            else
                steam.Stop();
        }
    }

    /// <summary>Out to the middle of the form's wall, which hides the batter's edge.</summary>
    private static bool LiesInForm(SceneObject hotplate, Vector3 point)
    {
        // The point's height is dropped and its distance from the middle divided by the form's
        // scale, so a point at the scaled outline is tested at the waffle's own edge. The ray
        // starts 2 above the hotplate and goes down. With no waffle there the result is false.
        var middle = hotplate.Transform.Position;
        var above = middle + ((point - middle).XZ / WaffleShape.FormScale).AtHeight(2);
        return hotplate.GetInChildren<Waffle>()?.CachedCollider.Raycast(new(above, -Vector3.Up), out _) == true;
    }

    private static (SceneObject Hinge, SceneObject Lid) Body(SceneObject root)
    {
        root.Model("Base", Base, Materials.Glossy);
        var hinge = root.Child("Hinge").At(Hinge);
        // Moving the lid back by the hinge's z cancels that offset, so the shut lid lies centred
        // in depth while still turning about the hinge.
        var lid = hinge.Model("Lid", Lid, Materials.Glossy).At(0, WaffleShape.Thickness / 2, -Hinge.Z);
        lid.Model("Lamp", Lamp.Painted(Palette.Leaf), Materials.Glossy).At(LampPlace);
        return (hinge, lid);
    }

    /// <summary>The glowing lamp and the sizzle, and the steam that escapes around the lid.</summary>
    private static (SceneObject Baking, ParticleSystem Steam) Baking(SceneObject lid)
    {
        // Placed where the body puts its lamp. The glow is the same mesh at 1.1 times the size, so
        // it covers the unlit one.
        var baking = lid.Child("Baking").At(LampPlace);
        var glow = baking.Model("Glow", Lamp.Scaled(1.1f).Painted(Palette.Gold), Materials.Unlit, castShadows: false);
        Motion.Of(glow).Scale(1, 1.25f, 0.3f).PingPong().Play();
        baking.Add(new FeedbackWhileActive { feedback = PeriodicFeedback.Looping(CookingSounds.SizzleLoop) });
        var steam = lid.Steam("Steam", 5, Color.White.WithAlpha(0.85f));
        steam.Object.At(0, 3, 0);
        (steam.rate, steam.size) = (16, (3, 4.4f));
        // Returned hidden, so that an iron shows no glow and makes no sizzle before its lid first
        // closes.
        return (baking.Hidden(), steam);
    }

    private static ParticleSystem Squirt(SceneObject hotplate)
    {
        var drops = hotplate.Splash("Squirt", DoughTemplates.BatterColor);
        (drops.burst, drops.radius, drops.spread) = (50, new(6, 0.2f, 6), 70);
        return drops;
    }

    // The upper form is mirrored, so that it lies over the lower one when it is turned face down.
    private static Wafflemaker.WaffleInfo Kind(WaffleShape shape) =>
        new(
            shape.Type,
            new($"{shape.Type}Waffle", () => BuildWaffle(shape)),
            Form($"{shape.Type}BottomForm", () => shape.Form),
            Form($"{shape.Type}TopForm", () => shape.Form.Scaled(1, 1, -1))
        );

    private static Template Form(string name, Func<Mesh> model)
    {
        // Held outside the builder, so that repeated builds from one template ask the same holder
        // for the mesh.
        var mesh = new WeakLazy<Mesh>(model);
        return new(name, () => new SceneObject(name).Showing(mesh.Value, Materials.Glossy));
    }

    private static Waffle BuildWaffle(WaffleShape shape)
    {
        var waffle = new SceneObject("Waffle").Showing(shape.Waffle, Baked);

        // The bag's ray meets the exact outline first; the hull just under it bears the toppings.
        waffle.Add(new MeshCollider { Mesh = shape.Solid, convex = false });
        waffle
            .Child("Hull")
            .Scaled(new Vector3(1, 0.9f, 1))
            .Add(new MeshCollider { Mesh = shape.Solid, friction = 0.8f });
        // Kinematic, so toppings that land on the waffle can't push it out of the form.
        waffle.Add(new Rigidbody { mass = 20, IsKinematic = true });
        return waffle.Add(
            new Waffle
            {
                targetLocalScale = Vector3.One,
                decorationObjectTransform = waffle.Anchor("Top", new(0, WaffleShape.Thickness, 0)),
            }
        );
    }

    private static SceneObject BuildAppliance()
    {
        var root = new SceneObject("Wafflemaker");
        var (hinge, lid) = Body(root);
        var shape = WaffleShape.All[0];
        // Partly open, 37 degrees short of the working iron's raised lid. Nothing here is
        // animated.
        hinge.Turned(65, 0, 0);
        lid.Model("Form", shape.Form, Materials.Glossy).Turned(180, 0, 0);
        root.Model("Waffle", shape.Waffle, Baked).At(0, Deck, 0);
        return root;
    }
}
