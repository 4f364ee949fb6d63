/*
 * Assembles the working blender jug, with its physics, liquid, marks and animations, and a plain
 * display model of the appliance. Build nests the parts by what must move together: the hinge tips
 * everything, "Held" carries the food and colliders, and the shell inside it shudders alone. The
 * container states then switch the catcher, lid and strainer as the jug is loaded, closed and
 * emptied. Marks must be built after the lid's mount, since its show animation also brings on the
 * lid.
 */
using Skillet.Content.App;
using Skillet.Content.Ingredients;
using Skillet.Content.Stages.Appliances.Liquids;
using Skillet.Stages.Appliances.Blenders;
using static Skillet.Content.Stages.Appliances.Blenders.BlenderModels;
using static Skillet.Kitchen.TablewareContainerState;

namespace Skillet.Content.Stages.Appliances.Blenders;

public static class BlenderTemplates
{
    /// <summary>
    /// One below the rim at 9, and level with the top tick of the printed scale, whose ticks stand
    /// at 1 to 8.
    /// </summary>
    private const float FullLevel = 8;
    private const float PourSeconds = 2.2f;

    /// <summary>Seconds of blending after which every piece has been cut up. No preset may count a shorter hold.</summary>
    private const float SweepSeconds = 1.2f;

    private static readonly Vector3 Lip = new(Radius, Height, 0);
    private static readonly Vector3 Inside = new(2 * Radius, Height, 2 * Radius);
    /// <summary>
    /// Over 2.2 seconds, the turn of 100 degrees has done 32 at 0.44 seconds and 90 at 1.87.
    /// Reaching completes the sideways move by that same first fifth, so the lip is in place before
    /// most of the turn.
    /// </summary>
    private static readonly Curve Tipping = Curve.Through((0, 0), (0.2f, 0.32f), (0.85f, 0.9f), (1, 1));
    private static readonly Curve Reaching = Curve.Lines((0, 0), (0.2f, 1), (1, 1));

    // Only what enters the liquid is cut up, so its trigger lets the food swirl, jumps clear, and sinks back through it.
    private static readonly Curve Sweep = Curve.Lines((0, 0), (0.5f, 0), (0.51f, 1), (0.56f, 1), (0.62f, 0.5f), (1, 0));

    /// <summary>The scale on the glass, which no highlight tints.</summary>
    private static readonly Material Print = new("unlit") { Blend = Blend.Transparent, IsDoubleSided = true };

    /// <summary>The blender as it is delivered, with fruit in it.</summary>
    public static Template Appliance { get; } = new("Blender", BuildAppliance);

    /// <summary>The jug. From the outside in: the hinge at its lip, and then the food beside the shuddering shell.</summary>
    internal static BlenderController Build(SceneObject root)
    {
        // The two offsets cancel, so at rest "Held" sits at the root's origin, yet turning the
        // hinge swings the jug about its lip.
        var hinge = root.Child("Hinge").At(Lip);
        var held = hinge.Child("Held").At(-Lip);
        var shell = held.Model("Shell", Fittings, Materials.Glossy);
        shell.Glassware("Jug", Jug);
        shell.Model("Scale", Scale, Print, castShadows: false).Require<MeshRenderer>().sortingOrder =
            LiquidTemplates.MarkOrder;
        // The colliding wall is at 4.25, just inside the visible glass at 4.42, so food stops
        // before it cuts through the glass.
        held.RoundVessel("Walls", [new(Radius - 0.15f, 0), new(Radius - 0.15f, Height)], thickness: 1.5f)
            .OnLayer(GameLayers.IndexOf(GameLayers.Container));
        var lid = shell.Child("LidMount").At(0, Height, 0);
        // Covers the mouth from 9 to 10. It is listed only for Unloading, where it holds food back
        // as the jug tips; in the loading states it would block the way in.
        var strainer = held.SolidBox("Strainer", new(0, Height + 0.5f, 0), Inside.WithY(1)).Object;
        var catcher = Catcher(held);

        var liquid = shell.Liquid(Radius, Height, FullLevel);
        var surface = liquid.rotateTransform!.Object;
        // The animation moves this parent, and the box rides on it. Raised by the full height of
        // 9, the box spans 9 to 18, clear of the jug. In a sweep of 1.2 seconds it rests for 0.6,
        // is up by 0.612 and sinks back from 0.672 to the end.
        var trigger = held.Child("Sweep");
        liquid.liquidTriggerHandler = trigger
            .TriggerBox("Trigger", new(0, Height / 2, 0), Inside)
            .Object.Add(new TriggerHandler());
        liquid.liquidFlowEffect = surface.Stream(width: 1.3f, speed: 2.2f, seconds: 0.62f);
        liquid.liquidFlowEffect.Object.Turned(90, 0, 0);

        // The turn must stay first in the chain, because eventTween below takes tweensInfos[0].
        MTweenAnimation pour = Motion
            .Of(hinge)
            .TurnBy(new(0, 0, -100), PourSeconds)
            .Eased(Tipping)
            .MoveBy(new(2.3f, -1, 0), PourSeconds)
            .Eased(Reaching);
        // The inlet and spout hang from the root, so they stay still while the hinge tips. The
        // sway acts on the shell and not on "Held", so the shudder leaves food and colliders
        // steady. The Default state switches the lid's mount, while the marks animate the lid
        // model beneath it, so the two do not compete for one object.
        var blender = root.Add(
            new Blender
            {
                objectParentTransform = held.Child("Food").Transform,
                detectObjectsTriggerHandler = held.FoodDetector(new(0, Height / 2, 0), Inside),
                unloadContainerTransform = root.Anchor("Inlet", new(-2.6f, Height + 2.5f, 0)),
                unloadTransform = root.Anchor("Spout", Lip),
                removeOffset = new(-14, 16, 0),
                removeTranslateSettings = new() { duration = 0.6f },
                tablewareContainerStateInfo =
                [
                    new() { state = Free, activateObjects = [catcher] },
                    new() { state = Loading, activateObjects = [catcher] },
                    new() { state = Default, activateObjects = [catcher, lid] },
                    new() { state = Unloading, activateObjects = [strainer] },
                ],
                liquidController = liquid,
                marks = Marks(shell.Child("Marks"), lid.Model("Lid", Lid, Materials.Glossy)),
                foodDrag = new() { objectsDrag = new(0.8f, 1.6f), objectsAngularDrag = new(0.5f, 1.5f) },
                blendAnimation = Motion
                    .Of(shell.Model("Blades", Blades, Materials.Metal))
                    .Spin(0.17f, Vector3.Up)
                    .On(trigger)
                    .MoveBy(Vector3.Up * Height, SweepSeconds)
                    .Eased(Sweep)
                    .Loop(),
                workAnimation = Motion.Of(shell).Sway(0.7f, 0.09f),
                blendEffect = surface.Spray(Radius - 1.2f, rate: 90),
                blendTransform = held.Transform,
                blendForce = 5000,
                blendFeedback = PeriodicFeedback.Looping(CookingSounds.MotorLoop).Vibrating(VibrationType.Light, 0.12f),
                stopBlendFeedback = BlenderSounds.Stop,
                unloadAnimation = pour,
                eventTween = pour.tweensInfos[0].tween!,
                unloadFeedback = Feedback.Of(CookingSounds.Pour).Delayed(0.7f),
            }
        );
        root.Scales(new(0, Height - 2, 0), new(3, 1, 3));
        return root.Add(new BlenderController { blender = blender });
    }

    /// <summary>The lid comes on with the marks, when the last piece is in.</summary>
    private static BlenderMarks Marks(SceneObject root, SceneObject lid)
    {
        // The low and high bars are separate children of their ends, so stretching a bar does not
        // distort the line and bracket beside it.
        var correct = root.Child("Correct");
        var (low, high) = (correct.Child("Low"), correct.Child("High"));
        var (lowBar, highBar) = (low.Child("Bar"), high.Child("Bar"));
        var perfect = root.Child("Perfect");
        Piece(lowBar, 0);
        Piece(highBar, -1);
        Piece(perfect, -0.5f);
        // A band lights up to its full colour while the level is in it.
        MTweenAnimation correctHighlight = Motion
            .Of(correct)
            .Tint(Palette.Gold.Darker(0.3f), Palette.Gold.Lighter(0.1f), 0.1f);
        MTweenAnimation perfectHighlight = Motion
            .Of(perfect)
            .Tint(Palette.Leaf.Darker(0.3f), Palette.Leaf.Lighter(0.15f), 0.1f);

        // Made after the highlights, which leave them as they are.
        low.Model("End", End, Materials.Unlit, castShadows: false);
        high.Model("End", End, Materials.Unlit, castShadows: false);
        return root.Add(
            new BlenderMarks
            {
                correctSpaceMin = low.Transform,
                correctSpaceMax = high.Transform,
                correctSpaceMinMarker = lowBar.Transform,
                correctSpaceMaxMarker = highBar.Transform,
                perfectSpace = perfect.Transform,
                scaleFactor = 1,
                showAnimation = Motion.Of(root).PopIn().On(lid).At(0.3f).PopIn().MoveFrom(Vector3.Up * 3, 0.3f),
                correctHighlight = correctHighlight,
                perfectHighlight = perfectHighlight,
            }
        );

        // The offset sits under the bar and scales with it, which fixes the point it grows from: 0
        // grows upward, -1 downward and -0.5 both ways. A high bar at level 6 stretched to 2
        // covers 4 to 6.
        static void Piece(SceneObject bar, float bottom) =>
            bar.Model("Piece", Gauge, Materials.Unlit, castShadows: false).At(0, bottom, 0);
    }

    /// <summary>Catches a pour: walls on the rim, low on the side that the food comes from.</summary>
    private static SceneObject Catcher(SceneObject held)
    {
        // Both walls start 0.4 below the rim, so they overlap the jug's own wall and leave no gap
        // for food.
        var foot = new Vector2(Radius - 0.15f, Height - 0.4f);
        var catcher = held.RoundWall("Catcher", [foot, new(Radius + 0.3f, Height + 2)], thickness: 1);
        var wall = catcher.RoundWall("Wall", [foot, new(Radius + 0.3f, Height + 16)], thickness: 2.5f);
        // Removing the tall wall's left sides leaves only the low wall there, up to 11, just under
        // the inlet at 11.5. ToList copies the children first, so destroying them cannot upset the
        // loop.
        foreach (var side in wall.Transform.Children.Where(side => side.LocalPosition.X < -1).ToList())
            side.Object.Destroy();
        return catcher;
    }

    private static SceneObject BuildAppliance()
    {
        // For display: it has no controller or liquid. The lid is merged into the fittings at the
        // rim, and the fruit is placed by hand, measured from the jug's floor.
        var appliance = new SceneObject("Blender").Showing(Motor, Materials.Glossy);
        var jug = appliance.Model("Fittings", Fittings + Lid.Moved(0, Height, 0), Materials.Glossy).At(0, Seat, 0);
        jug.Glassware("Jug", Jug);
        jug.Attach(IngredientTemplates.Prop(IngredientType.GreenApple).BuildObject()).At(1.5f, 1.6f, 1);
        jug.Attach(IngredientTemplates.Prop(IngredientType.Strawberry).BuildObject()).At(-1.5f, 1.3f, -1.5f);
        jug.Attach(IngredientTemplates.Prop(IngredientType.Banana).BuildObject()).At(-0.5f, 4, 0).Turned(0, 0, 35);
        return appliance;
    }
}
