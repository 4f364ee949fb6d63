/*
 * Turns a Sauce into the decoration that pours it. Of ties together a template for the bottle and
 * one for the line it leaves, and the bottle in turn spawns drops from a template shared by the
 * sauces. Drops are bare physics bodies without a mesh or colour; the visible sauce is the
 * SauceLine, which has the sauce's colour.
 */
using Skillet.Stages.Decoration.Items;
using Skillet.Stages.Decoration.Sauces;

namespace Skillet.Content.Stages.Decoration.Sauces;

public static class SauceTemplates
{
    /// <summary>
    /// The radius of the drawn line, also used to place the drop's collider, so that the two stay
    /// in step.
    /// </summary>
    private const float Thickness = 0.24f;

    /// <summary>
    /// One template serves all sauces, since BuildDrop depends on nothing in a Sauce.
    /// </summary>
    private static readonly Template<SauceComponent> Drop = new("SauceDrop", BuildDrop);

    /// <summary>
    /// The bottle and line templates are made outside the lambda, so decorations built from one
    /// result share them.
    /// </summary>
    public static Template<BaseDecoration> Of(Sauce sauce)
    {
        var bottle = new Template<SauceContainer>(sauce.Name, () => Bottle(sauce));
        var line = new Template<SauceLine>("SauceLine", () => Line(sauce));
        return DispenserFrame.Item(
            sauce.Name,
            () =>
                new FoodDecorationWithSauce
                {
                    ingredientType = sauce.Ingredient,
                    sauceContainerTemplate = bottle,
                    sauceSpline = line,
                }
        );
    }

    private static SauceContainer Bottle(Sauce sauce)
    {
        // The frame supplies the mover, mouth, grip and standing place that the container refers
        // to, so it must exist first; Finish then takes the wired container.
        var frame = new DispenserFrame(sauce.Name, sauce.Bottle);
        var spatter = frame.Mouth.Object.Splash("Spatter", sauce.Color);
        (spatter.burst, spatter.speed, spatter.size) = (4, (2, 4), (0.12f, 0.25f));
        // The squeeze narrows the grip to 0.8 on one axis and swells it on the others, so that it
        // seems to keep its volume.
        return frame.Finish(
            new SauceContainer
            {
                mover = frame.Mover,
                spawnTransformData = frame.Standing,
                sauceComponentTemplate = Drop,
                sauceSpawnTransform = frame.Mouth,
                componentsSpawnDelay = 0.05f,
                componentsSpawnFeedback = PeriodicFeedback
                    .Repeating(0.3f, DecorationSounds.Squeeze)
                    .Vibrating(VibrationType.Light, 0.15f),
                squeezeAnimation = Motion.Of(frame.Grip).Scale(Vector3.One, new(0.8f, 1.06f, 1.1f), 0.15f).Build(),
                effect = spatter,
            }
        );
    }

    private static SauceLine Line(Sauce sauce)
    {
        var line = new SceneObject("SauceLine");
        var renderer = line.Add(new MeshRenderer { material = Materials.Glossy });
        return line.Add(
            new SauceLine
            {
                renderer = renderer,
                color = sauce.Color,
                radius = Thickness,
            }
        );
    }

    // Wider than it is drawn, so that the line bridges the gaps between pieces of food instead of diving into each.
    private static SauceComponent BuildDrop()
    {
        // The collider's centre is raised by 0.5 - 0.24 = 0.26, so its lowest point is 0.24 below
        // the drop's origin. A line of that radius through the origin then just touches the food.
        var drop = new SceneObject("SauceDrop") { Layer = GameLayers.IndexOf(GameLayers.FreshDrops) };
        return drop.Add(
            new SauceComponent
            {
                collider = drop.Add(
                    new SphereCollider
                    {
                        Radius = 0.5f,
                        Center = new(0, 0.5f - Thickness, 0),
                        friction = 1,
                    }
                ),
                rigidBody = drop.Add(
                    new Rigidbody
                    {
                        mass = 0.1f,
                        drag = 2,
                        freezeRotation = true,
                    }
                ),
                force = new(0, -6, 0),
                forceMode = ForceMode.VelocityChange,
                objectLifetime = 1.3f,
            }
        );
    }
}
