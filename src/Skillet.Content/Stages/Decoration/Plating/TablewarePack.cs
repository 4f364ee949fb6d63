/*
 * Makes the tableware of one style: a tray and four vessels, each described by the profile of its
 * inside. Vessel turns a profile into a template, Shell makes its two visible surfaces, and
 * BuildVessel adds colliders, triggers, anchors and the tipping animation. The style changes only
 * the look; physics follows the plain round profile. Templates, material and tray mesh are made on
 * first use and kept for the life of the pack, so all vessels of a pack share one material inside.
 */
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Content.Stages.Decoration.Plating;

/// <summary>The four vessels and the tray of one style. A vessel's origin is the middle of its foot.</summary>
public sealed class TablewarePack(TablewareStyle style)
{
    /// <summary>Of a plate's rim, on the inside. The bowl is narrower, so that a salad heaps up.</summary>
    public const float Radius = 5.5f;

    /// <summary>How far the food lies above a vessel's foot.</summary>
    public const float FloorHeight = 0.55f;

    /// <summary>How far a vessel on its tray stands above the worktop.</summary>
    public const float TrayHeight = 0.3f;

    /// <summary>
    /// Thickness of the visible wall only; the colliders have a thickness of their own.
    /// </summary>
    private const float Wall = 0.34f;
    private const float FunnelHeight = 3;
    private const float FunnelFlare = 2;
    private const int Sides = 48;

    private static readonly Vector2 TraySize = new(14.4f, 12.4f);

    /// <summary>
    /// Read as pairs: the floor ends at radius 3.9 and height 0.55, the side passes 4.7 at 1.15 and
    /// the rim is 5.5 at 1.55. Each profile has to start at FloorHeight, where Shell draws the
    /// floor and BuildVessel puts the food.
    /// </summary>
    public Template<Plate> Plate => field ??= Vessel("Plate", 3.9f, FloorHeight, 4.7f, 1.15f, Radius, 1.55f);
    public Template<Plate> PiePlate => field ??= Catching(Vessel("PiePlate", 5.05f, FloorHeight, Radius, 1.2f));
    public Template<Plate> WafflePlate => field ??= Catching(Vessel("WafflePlate", 4.8f, FloorHeight, Radius, 1));
    public Template<Plate> Bowl => field ??= Vessel("Bowl", 2.1f, FloorHeight, 3.75f, 1.85f, 4.7f, 3.6f);
    public Template<Tray> Tray => field ??= new("Tray", BuildTray);

    /// <summary>
    /// The group moves the origin to the middle of the 512 square, so a style draws its pattern
    /// around (0, 0), the centre of the vessel.
    /// </summary>
    private Material China =>
        field ??= Materials.Textured(
            Drawing.Svg(
                TablewareStyle.PatternSize,
                TablewareStyle.PatternSize,
                $"""<g transform="translate(256 256)"><rect x="-256" y="-256" width="512" height="512" fill="{style.Glaze}"/>{style.Pattern}</g>"""
            ),
            style.Shine
        );

    /// <summary>
    /// The outline is extruded upright, so it is turned by 90 degrees to lie flat and then set on
    /// the ground. One handle is modelled on the +x side and Paired supplies its counterpart.
    /// </summary>
    private Mesh TrayMesh =>
        field ??=
            Shapes
                .Extrude(Outlines.RoundedRect(TraySize.X, TraySize.Y, 2.6f), TrayHeight)
                .Turned(90, 0, 0)
                .Grounded()
                .Painted(style.Tray)
            + Shapes.Sweep(TrayEdge(), _ => 0.36f, 8).Painted(style.TrayRim)
            + Shapes
                .Tube(0.26f, new(0, 0, -2), new(0.8f, 0.5f, -1.5f), new(0.8f, 0.5f, 1.5f), new(0, 0, 2))
                .Moved(TraySize.X / 2, 0.4f, 0)
                .Painted(style.TrayRim)
                .Paired();

    /// <summary>A plate for one piece that is thrown, not poured, and so is let go just above its middle.</summary>
    private static Template<Plate> Catching(Template<Plate> vessel) =>
        new(
            vessel.Name,
            () =>
            {
                // Builds the complete vessel first and only then adds the catch point, 0.65 above
                // the foot, so pie and waffle plates differ from the others in nothing else.
                var plate = vessel.BuildObject().Require<Plate>();
                plate.catchTransform = plate.Object.Anchor("CatchHere", new(0, FloorHeight + 0.1f, 0));
                return plate;
            }
        );

    private static List<Vector3> TrayEdge()
    {
        var corners = Outlines.RoundedRect(TraySize.X, TraySize.Y, 2.6f).ConvertAll(point => point.AtHeight(0.38f));
        // The loop starts and ends halfway between the last and the first corner point, so the
        // sweep's two ends meet on a straight run and not in a bend.
        var seam = (corners[0] + corners[^1]) / 2;
        return [seam, .. corners, seam];
    }

    /// <summary>Unseen walls that steer a pour in. Above the funnel they are open towards -x, where the food comes from.</summary>
    private static SceneObject Guards(SceneObject body, float radius, float rim)
    {
        var guards = body.Child("Guards");
        var top = rim + FunnelHeight;
        // The funnel starts slightly inside and below the rim, which leaves no slit for food to
        // slip through, and widens by 2 over a height of 3. The upright wall continues from its
        // upper edge for another 10.
        guards.RoundWall("Funnel", [new(radius - 0.15f, rim - 0.1f), new(radius + FunnelFlare, top)]);
        var wall = guards.RoundWall("Wall", [new(radius + FunnelFlare, top), new(radius + FunnelFlare, top + 10)]);
        // The list is copied before anything is destroyed, so that the children are not changed
        // while they are being walked.
        foreach (var side in wall.Transform.Children.Where(side => side.LocalPosition.X < -1).ToList())
            side.Object.Destroy();
        return guards;
    }

    /// <summary>Leans out past the tray, which travels along, and tips. The first step ends as the vessel starts back.</summary>
    private static MTweenAnimation Tipping(SceneObject lip, Vector3 reach, float angle) =>
        Motion
            .Of(lip)
            .Hold(2)
            .MoveBy(reach, 2.5f)
            .Eased(Curve.Through((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)))
            .TurnBy(new(0, 0, -angle), 2.5f)
            .Eased(Curve.Through((0.1f, 0), (0.55f, 1), (0.8f, 1), (1, 0)))
            .Build();

    /// <summary>In degrees: far enough that the wall below the lip falls away steeply, so that no food clings to it.</summary>
    private static float TipAngle(List<Vector2> inside)
    {
        // Needs at least two profile points. For the plate the last stretch goes 0.8 out and 0.4
        // up, a lean of 63 degrees, and 150 - 63 = 87 is raised to 100. The steeper bowl leans
        // 28.5 degrees and tips by 121.5.
        var (below, lip) = (inside[^2], inside[^1]);
        var lean = MathF.Atan2(lip.X - below.X, lip.Y - below.Y) * Maths.RadToDeg;
        return MathF.Max(100, 150 - lean);
    }

    private static SceneObject Trigger(SceneObject parent, string name, float radius, float height)
    {
        // The cylinder is centred on its own origin, so lifting it by half its height stands it on
        // the parent's origin.
        var trigger = parent.Child(name).At(0, height / 2, 0);
        trigger.Add(new MeshCollider { Mesh = Shapes.Cylinder(radius, height, 0, 16), isTrigger = true });
        return trigger;
    }

    /// <param name="profile">The inside as pairs of radius and height, from the edge of the floor up to the rim.</param>
    private Template<Plate> Vessel(string name, params float[] profile)
    {
        var inside = Outlines.Points(profile);
        // Both surfaces are made with the first vessel and reused by every later one from this
        // template.
        var look = new Lazy<(Mesh Inside, Mesh Outside)>(() => Shell(inside));
        return new(name, () => BuildVessel(name, inside, look.Value));
    }

    /// <summary>
    /// The hierarchy is root, Lip, Body. Whatever must tip with the vessel belongs under the body;
    /// the anchors for pouring in and out hang on the root and stay still.
    /// </summary>
    private Plate BuildVessel(string name, List<Vector2> inside, (Mesh Inside, Mesh Outside) look)
    {
        var (root, radius, rim) = (new SceneObject(name), inside[^1].X, inside[^1].Y);
        // The pivot sits on the rim at the +x side and the body is moved back by the same amount.
        // At rest the body's origin therefore matches the root's, yet turning the lip swings the
        // vessel about its rim.
        var lip = root.Child("Lip").At(radius, rim, 0);
        var body = lip.Child("Body").At(-radius, -rim, 0);
        body.Model("Inside", look.Inside, China);
        body.Model("Outside", look.Outside, style.Shine > 0.15f ? Materials.Glossy : Materials.Matte);
        // 14 sides for physics against 48 for the look, built from the same profile.
        body.RoundVessel("Walls", inside, sides: 14, thickness: 0.5f);
        var sauceTarget = body.Child("SauceTarget").OnLayer(GameLayers.IndexOf(GameLayers.FoodDecoration));
        sauceTarget.Add(new MeshCollider { Mesh = Shapes.Cylinder(radius, 0.2f, 0, 16), convex = false });
        var toppings = Trigger(body, "Toppings", radius, rim + 4.5f);
        // The reach brings the lip to x = 8.2, one unit past the tray's edge, whatever the radius:
        // 2.7 for a plate of 5.5 and 3.5 for the bowl of 4.7. The Spout anchor below uses the same
        // 8.2.
        var unload = Tipping(lip, new(TraySize.X / 2 + 1 - radius, 0, 0), TipAngle(inside));
        // The guards belong to the loading state and the toppings trigger to the decoration state.
        // The event tween is the first step of the animation, the hold of 2 seconds, which matches
        // the point 0.8 of 2.5 seconds where the curves turn back; keep that step first and those
        // numbers together. The food detector spans from the foot to 4 above the rim.
        return root.Add(
            new Plate
            {
                objectParentTransform = body.Anchor("Food", new(0, FloorHeight, 0)),
                pourSpread = inside[0].X * 0.75f,
                detectObjectsTriggerHandler = body.FoodDetector(
                    new(0, rim / 2 + 2, 0),
                    new(2 * radius, rim + 4, 2 * radius)
                ),
                triggerHandler = toppings.Add(new TriggerHandler()),
                tablewareContainerStateInfo =
                [
                    new() { state = TablewareContainerState.Loading, activateObjects = [Guards(body, radius, rim)] },
                    new() { state = TablewareContainerState.Decoration, activateObjects = [toppings] },
                ],
                unloadContainerTransform = root.Anchor("PourHere", new(-2, rim + FunnelHeight + 0.5f, 0)),
                unloadTransform = root.Anchor("Spout", new(TraySize.X / 2 + 1, 0, 0)),
                unloadAnimation = unload,
                eventTween = unload.tweensInfos[0].tween!,
                objectsDrag = new(2.5f, 3.5f),
                objectsAngularDrag = new(10, 14),
                changeDragCurve = Curve.EaseIn,
                changeDragDuration = 1.2f,
                completeParticleSystem = body.Child("Shine").At(0, rim + 2, 0).Sparkle("Sparkle", 4),
                removeOffset = new(-30, 0, 0),
                removeTranslateSettings = new() { duration = 0.5f, curve = Curve.EaseIn },
            }
        );
    }

    private (Mesh Inside, Mesh Outside) Shell(List<Vector2> inside)
    {
        var rim = inside[^1];
        // Two points make a straight side, as on the pie and waffle plates, and only longer
        // profiles are rounded.
        var curve = inside.Count > 2 ? Outlines.Smooth(inside, 3) : inside;
        var lipCenter = rim + new Vector2(Wall / 2, 0);
        // From the middle of the foot outwards, up along the inside curve shifted out and down by
        // the wall, and over the rim in an arc. The curve's last point is skipped because the arc
        // takes its place.
        List<Vector2> outside =
        [
            new(0, 0),
            new(inside[0].X, 0),
            .. curve.SkipLast(1).Select(point => point + new Vector2(Wall, -Wall)),
            .. Outlines.Arc(lipCenter, Wall * 0.7f, -40, 200, 6),
        ];
        // Runs from the rim in to the centre, taking up where the outside outline ends. The
        // pattern is projected from above before the shape is changed: on a plate the rim at 5.5
        // maps to 0.5 + 5.5 / 11.68 = 0.97, just within the picture, and the pattern then
        // stretches with the outline.
        var face = Shapes
            .Lathe([.. Enumerable.Reverse(curve), new(inside[0].X - 0.3f, FloorHeight), new(0, FloorHeight)], Sides)
            .Mapped(point => point.XZ / (2 * (rim.X + Wall)) + new Vector2(0.5f));
        var back = Reshaped(Shapes.Lathe(outside, Sides)).Gradient(style.Outside.Darker(0.2f), style.Outside);
        return (Reshaped(face), style.Trim is null ? back : back + style.Trim(rim.X, rim.Y));
    }

    private Mesh Reshaped(Mesh round) =>
        round.Deformed(
            point =>
            {
                // The style gets the direction in degrees, from -180 to 180, and returns a factor
                // for the radius, where 1 keeps the circle.
                var reach = style.Outline(MathF.Atan2(point.Z, point.X) * Maths.RadToDeg);
                // The factor grows from nothing at radius 2 to its full effect at 5.5, so the foot
                // stays nearly round. With a reach of 1.1, a point at 3.75 is halfway and moves
                // out by 1.05. Heights are kept.
                return (point.XZ * float.Lerp(1, reach, Maths.InverseLerp(2, Radius, point.XZ.Length()))).AtHeight(
                    point.Y
                );
            },
            crease: 60
        );

    private Tray BuildTray()
    {
        var tray = new SceneObject("Tray").Showing(TrayMesh);
        // The box is 1 thick and centred at -0.2, so its upper face lies at 0.3, exactly
        // TrayHeight, where the dish anchor is. The crumbs trigger reaches from 0.1 to 1.1 and so
        // covers what lies on that face.
        tray.SolidBox("Top", new(0, TrayHeight - 0.5f, 0), TraySize.AtHeight(1));
        tray.TriggerBox("Crumbs", new(0, 0.6f, 0), TraySize.AtHeight(1));
        return tray.Add(new Tray { tablewareTransform = tray.Anchor("Dish", new(0, TrayHeight, 0)) });
    }
}
