/*
 * Builds a gift box for a layout: card walls, lid, compartments with coloured liners, and the
 * colliders and triggers that keep and count the sweets. Build asks Areas for the rectangles of
 * the two rows and makes a Compartment of each, which adds its own liner, dividers, spawner and
 * label. A rectangle's Y is depth, with the back row at positive z, and parts of a compartment are
 * measured from its centre on the box's floor. Meshes are shared between boxes, as only the widths
 * of compartments differ.
 */
using System.Collections.Concurrent;
using Skillet.Content.App;
using Skillet.Stages.Decoration.BeadSort;
using static Skillet.Stages.Decoration.BeadSort.BeadSortContainersSetType;

namespace Skillet.Content.Stages.Decoration.BeadSort;

/// <summary>The gift box in its six layouts. Each has two rows of compartments; with a tray, that is the front row.</summary>
public static class GiftBoxTemplates
{
    public const float Width = 13.2f;
    public const float Depth = 12;
    public const float Height = 2.1f;

    private const float Floor = 0.3f;
    /// <summary>
    /// Thickness of a liner's band and half that of a divider, as neighbouring bands stand back to
    /// back.
    /// </summary>
    private const float Wall = 0.4f;

    private static readonly Color Card = "#E8416B";
    /// <summary>
    /// Keyed by width alone, since every compartment is half the box deep. Rows of one to four give
    /// widths of 13.2, 6.6, 4.4 and 3.3.
    /// </summary>
    private static readonly ConcurrentDictionary<float, (Mesh Band, Mesh Paper)> Liners = new();
    private static readonly Material TintedPaper = new("lit") { Blend = Blend.Transparent, ["_Transparency"] = 0.3f };

    /// <summary>
    /// The slab's top face is cream and its sides and underside gold: only points above nine tenths
    /// of its thickness count as top.
    /// </summary>
    private static Mesh Base =>
        field ??=
            Shapes.RoundedWall(new(Width + 1, Height, Depth + 1), wall: 0.55f, corner: 1.2f).Painted(Card)
            + Shapes
                .RoundedSlab(new(Width + 1.5f, Floor, Depth + 1.5f), corner: 1.4f)
                .Repainted((p, _, _) => p.Y > Floor * 0.9f ? Palette.Cream : Palette.Gold);

    private static Mesh Lid => field ??= BuildLid();

    public static BeadSortContainersSet Build(SceneObject parent, BeadSortContainersSetType type)
    {
        // Boxes of all types are built on the same spot, so each starts hidden until one is
        // wanted.
        var box = parent.Model(type.ToString(), Base, Materials.Glossy).Hidden();
        // Stands on the floor and is 0.6 higher than the card walls, to hold back sweets that
        // bounce.
        box.BoxVessel("Walls", new(Width, Height + 0.6f, Depth)).At(0, Floor, 0);
        var lid = box.Model("Lid", Lid, Materials.Glossy);
        var sparkle = box.Sparkle("Sparkle", radius: 6);
        sparkle.Object.At(0, 4, 0);
        // The declared type matters: it turns the sound into a Feedback, whose Play the animation
        // can call.
        Feedback shut = CommonSounds.Thud;
        // The lid is modelled in its closed place, so the animation gives only where it falls
        // from; the thud and sparkle come after Then, when it has landed. The inside trigger is 12
        // high, which takes in the respawn heights of 7 to 10.
        return box.Add(
            new BeadSortContainersSet
            {
                containersSetType = type,
                containers = [.. Areas(type).Select(place => Compartment(box, place.Area, place.IsTray))],
                objectParentTransform = box.Transform,
                cap = lid,
                closeCapAnimation = Motion
                    .Of(box)
                    .On(lid)
                    .MoveFrom(new(0, 24, 6), 0.55f)
                    .Eased(Curve.EaseIn)
                    .Then()
                    .Call(shut.Play)
                    .Call(sparkle.Play)
                    .Squash(0.12f),
                insideTrigger = box.TriggerBox("Inside", new(0, 6, 0), new(Width - 1.2f, 12, Depth - 1.2f))
                    .Object.Add(new TriggerHandler()),
                durationOutOfTrigger = new(0.5f, 0.9f),
                respawnMiddlePositionY = new(7, 10),
                objectsTranslateSettings = new() { duration = 0.7f },
                resultTransformPositionOffset = new(0, 0.2f, -1),
            }
        );
    }

    /// <summary>
    /// Yields the back row first and then the front, each from -x to +x. The containers keep this
    /// order, so a tray is the last of them.
    /// </summary>
    private static IEnumerable<(Rect Area, bool IsTray)> Areas(BeadSortContainersSetType type)
    {
        // Containers3 and ContainersWithTray2 are split alike and differ only in whether the front
        // is a tray. The last case serves ContainersWithTray4, and would also take any value added
        // to the enum.
        var (back, front) = type switch
        {
            Containers3 or ContainersWithTray2 => (2, 1),
            Containers4 => (2, 2),
            Containers5 => (3, 2),
            ContainersWithTray3 => (3, 1),
            _ => (4, 1),
        };
        // Centres the row on zero: three compartments are each 4.4 wide, with centres at -4.4, 0
        // and 4.4.
        static IEnumerable<Rect> Row(int count, float z) =>
            Enumerable
                .Range(0, count)
                .Select(i => Rect.Around(new(((i + 0.5f) / count - 0.5f) * Width, z), new(Width / count, Depth / 2)));
        // This compares the enum's numeric values, so reordering its members changes which layouts
        // have a tray.
        return Row(back, Depth / 4)
            .Select(area => (area, false))
            .Concat(Row(front, -Depth / 4).Select(area => (area, type >= ContainersWithTray4)));
    }

    private static BeadSortContainer Compartment(SceneObject box, Rect area, bool isTray)
    {
        var place = box.Child(isTray ? "Tray" : "Compartment").At(area.Center.AtHeight(Floor));
        var (band, paper) = Liners.GetOrAdd(area.Width, Liner);
        List<SceneObject> liner =
        [
            place.Model("Band", band, Materials.Glossy),
            place.Model("Paper", paper, TintedPaper),
        ];
        Dividers(place, area);

        // The trigger keeps clear of the walls, so that a sweet next door never touches it.
        var room = (area.Size - new Vector2(2 * (Wall + SweetTemplates.Radius))).AtHeight(2.2f);
        // Uses the trigger's floor plan, which for four in a row is 1.38 by 4.08, but from 3.4 to
        // 5.6 above the floor: the sweets start over the walls and fall into their own
        // compartment.
        var spawner = place.Add(
            new BeadSortContainerObjectsSpawner
            {
                volume = Bounds.Around(new(0, 4.5f, 0), room),
                spawnDuration = 1.2f,
                waitDuration = 0.3f,
                pushForce = 8,
            }
        );
        // A tray has no progress bar, so users of the container must expect null. Band and paper
        // are both handed over as renderers, to be coloured together.
        return place.Add(
            new BeadSortContainer
            {
                isTray = isTray,
                progressBar = isTray ? null : Label(place, area),
                respawnTransform = place.Anchor("Respawn", new(0, 3, 0)),
                containerTriggerHandler = place
                    .TriggerBox("Inside", new(0, room.Y / 2, 0), room)
                    .Object.Add(new TriggerHandler()),
                spawners = [spawner],
                objectsParent = place.Child("Sweets").Transform,
                meshRenderers = liner.ConvertAll(part => part.Require<MeshRenderer>()),
                countFeedback = Feedback.Of(CommonSounds.Tick).Pitched(1.1f, 1.6f).AtVolume(0.6f),
                fullFeedback = Feedback.Of(CommonSounds.Ding).AtVolume(0.7f),
                fullSparkle = FullSparkle(place, area),
            }
        );
    }

    private static ParticleSystem FullSparkle(SceneObject place, Rect area)
    {
        // Larger than the usual twinkles, as the camera is far from the box.
        var sparkle = place.Sparkle("Full", radius: Math.Min(area.Width, area.Height) / 3);
        (sparkle.burst, sparkle.size, sparkle.lifetime) = (22, (1.6f, 2.6f), (0.6f, 1));
        sparkle.Object.At(0, Height + 1, 0);
        return sparkle;
    }

    /// <summary>
    /// The band is lower than the box by the floor it stands on, which brings its rim level with
    /// the card walls. The paper is half a wall smaller on each side, so its edge hides under the
    /// band.
    /// </summary>
    private static (Mesh, Mesh) Liner(float width) =>
        (
            Shapes.RoundedWall(new(width, Height - Floor, Depth / 2), Wall, corner: 0.7f),
            Shapes.RoundedSlab(new(width - Wall, 0.06f, Depth / 2 - Wall), corner: 0.6f)
        );

    // A round top, so that nothing comes to rest on a wall.
    private static void Dividers(SceneObject place, Rect area)
    {
        // One part of the length is zero, and the added walls turn it into the thickness: (0, 6)
        // becomes a box of 0.8 by 6.8. The ridge is centred on the box's top edge, at 1.5, and
        // rises to 1.9.
        void Divider(Vector2 middle, Vector2 length)
        {
            place.SolidBox("Divider", middle.AtHeight(0.75f), (length + new Vector2(2 * Wall)).AtHeight(1.5f));
            place
                .Child("Ridge")
                .At(middle.AtHeight(1.5f))
                .Add(
                    new CapsuleCollider
                    {
                        Radius = Wall,
                        Span = length.AtHeight(0),
                        friction = 0,
                    }
                );
        }

        // Each compartment builds only its left wall, and the back row also the one towards the
        // front, so that no shared wall is built twice. The outer sides are held by the box's
        // vessel.
        Divider(new(-area.Width / 2, 0), new(0, area.Height));
        if (area.Center.Y > 0)
            Divider(new(0, -area.Height / 2), new(area.Width, 0));
    }

    // Each label stands just above the rim outside its row, clear of the sweets. It takes its place in depth, so
    // that the jar passes in front of it rather than under it.
    private static BeadSortProgressBar Label(SceneObject place, Rect area)
    {
        // The tilt of 60 nearly matches the camera's pitch of 58 in BeadSortTemplates, so the text
        // faces the viewer; change them together.
        var canvas = place
            .WorldCanvas("Label", 140, 60)
            .At(0, Height + 0.6f, area.Center.Y > 0 ? area.Height / 2 + 2.2f : -area.Height / 2 - 1.9f)
            .Turned(60, 0, 0);
        var text = canvas.Label("Percent", "0%", 48, 130);
        var (show, hide) = text.Object.ShowAndHide();
        return canvas.Add(
            new BeadSortProgressBar
            {
                text = text,
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }

    /// <summary>
    /// Modelled from zero up and raised as a whole at the end, to 0.4 below the rim, so that the
    /// lid overlaps the walls it closes over.
    /// </summary>
    private static Mesh BuildLid()
    {
        var (size, level) = (new Vector3(Width + 1.7f, 1.7f, Depth + 1.7f), Height - 0.4f);
        var loop = Shapes.Torus(1.15f, 0.42f, 18, 8).Scaled(1.45f, 2, 1).Turned(90, 0, 24).Moved(1.9f, 1.2f, 0);
        var tail = Shapes
            .Extrude(Outlines.Points(-0.5f, 0, 0.5f, 0, 0.9f, -4.4f, 0, -3.7f, -0.9f, -4.4f), 0.25f, 0.08f)
            .Turned(90, -32, 0)
            .Moved(0, 0.2f, 0);
        // The two bands differ by 0.02 in height, as tops at the same level would flicker where
        // they cross.
        var ribbon =
            Shapes.RoundedBox(size with { X = 1.7f } + new Vector3(0, 0.2f, 0.16f), 0.3f, 2)
            + Shapes.RoundedBox(size with { Z = 1.7f } + new Vector3(0.16f, 0.22f, 0), 0.3f, 2);
        var dot = Shapes.Extrude(Outlines.Heart(0.62f), 0.1f, 0).Turned(90, 0, 0).Painted(Palette.Cream);
        // Mirroring and the row of two turn the two hearts into eight, clear of the ribbons.
        return (
            Shapes.RoundedSlab(size, corner: 1.5f).Painted(Card)
            + (
                ribbon.Moved(0, size.Y / 2, 0)
                + ((loop + tail).Paired() + Shapes.Sphere(0.85f, 14).Moved(0, 0.6f, 0)).Moved(0, size.Y, 0)
            ).Painted(Palette.Gold)
            + (dot.Moved(3, 0, 0) + dot.Moved(5.6f, 0, 0.9f)).Paired().Row(2, new(0, 0, 8.6f)).Moved(0, size.Y, -0.4f)
        ).Moved(0, level, 0);
    }
}
