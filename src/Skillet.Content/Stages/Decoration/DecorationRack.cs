/*
 * Builds the stand from which the player picks decorations, either with three slots or with a
 * fourth, golden one that carries a padlock. Rack paints the board mesh for a slot count and wraps
 * Build in a template; Build places the areas, the lock and the slide-in animation on that board.
 * Slot positions all derive from SlotWidth and Top, so mesh and areas must change together.
 * MakePickable is the other half: the decorations' own builders call it to get a touch box and a
 * name tag cut to the same slot width.
 */
using Skillet.Content.App;
using Skillet.Stages.Decoration;

namespace Skillet.Content.Stages.Decoration;

/// <summary>The racks that decorations stand on, and what a decoration needs to be picked from one.</summary>
public static class DecorationRack
{
    private const float SlotWidth = 3.7f;
    private const float Top = 0.62f;

    /// <summary>Three free places and a golden one.</summary>
    public static Template<DecorationObjectsPlate> WithPremium { get; } = Rack(premiumSlots: 1);
    public static Template<DecorationObjectsPlate> Plain { get; } = Rack(premiumSlots: 0);

    /// <summary>
    /// A unit cube made on first use and shared by all the touch boxes, which differ only in the
    /// scale of their object.
    /// </summary>
    private static Mesh TouchBox => field ??= Shapes.RoundedBox(Vector3.One, 0, 1);

    /// <summary>Gives an object a generous box to touch, which nothing collides with, and a name that stays on the rack.</summary>
    /// <param name="foot">The height of its foot above its origin.</param>
    internal static void MakePickable(SceneObject item, string name, float foot, float height)
    {
        // The box is centred half its height above the foot, so it stands on the foot. At 3.6 wide
        // it leaves a gap of 0.1 to the box in the next slot.
        item.Child("Touch")
            .At(0, foot + height / 2, -0.3f)
            .Scaled(new Vector3(SlotWidth - 0.1f, height, 3.2f))
            .OnLayer(GameLayers.IndexOf(GameLayers.Obstacle))
            .Add(new MeshCollider { Mesh = TouchBox, convex = false });
        var tag = item.Child("Tag").At(0, foot + 0.15f, -2.35f).Turned(55, 0, 0);
        tag.WorldCanvas("Canvas", 140, 40).Label("Name", "", 27, 140).Localized($"decoration_{name}");
        tag.Add(new NameTag());
    }

    private static Template<DecorationObjectsPlate> Rack(int premiumSlots)
    {
        var slots = 3 + premiumSlots;
        // Lazy, so the mesh is made when the first rack is built and then shared by later racks of
        // the same template. With four slots the centres lie at x = -5.55, -1.85, 1.85 and 5.55.
        // Each disc spans heights 0.42 to 0.62, so it is sunk into the 0.55 high board and its
        // face is level with Top.
        var mesh = new Lazy<Mesh>(() =>
            Shapes
                .RoundedBox(new(slots * SlotWidth + 0.6f, 0.55f, 4.7f), 0.26f, 2)
                .Grounded()
                .Moved(0, 0, -0.45f)
                .Painted("#5FB5A5")
            + Shaping.Many(
                slots,
                i =>
                    Shapes
                        .Cylinder(1.62f, 0.2f)
                        .Grounded(Top - 0.2f)
                        .Moved((i - (slots - 1) / 2f) * SlotWidth, 0, 0)
                        .Painted(i < 3 ? Palette.Cream : Palette.Gold)
            )
        );
        return new("DecorationRack", () => Build(mesh.Value, premiumSlots));
    }

    private static DecorationObjectsPlate Build(Mesh mesh, int premiumSlots)
    {
        var root = new SceneObject("DecorationRack");
        var board = root.Model("Board", mesh);
        // The centre of slot 3 of 4: (3 - 1.5) * 3.7 = 5.55.
        var goldenPlace = new Vector3(1.5f * SlotWidth, Top, 0);
        // The free area is three slots wide and moves half a slot left when there is a golden one:
        // centred on -1.85 it covers -7.4 to 3.7, and the golden area follows from 3.7 to 7.4.
        // Decorations and padlock hang under the board, so they slide in with it.
        return root.Add(
            new DecorationObjectsPlate
            {
                objectsParent = board.Transform,
                objectsAreaBounds = Bounds.Around(new(-premiumSlots * SlotWidth / 2, Top, 0), new(3 * SlotWidth, 0, 0)),
                premiumObjectsAreaBounds = Bounds.Around(goldenPlace, new(SlotWidth, 0, 0)),
                premiumEffect = premiumSlots > 0 ? Padlock(board.Child("Locked").At(goldenPlace)) : null,
                showAnimation = Motion.Of(board).MoveFrom(new(-24, 0, 0), 0.6f).Eased(Curve.EaseOut),
                showFeedback = CommonSounds.Whoosh,
            }
        );
    }

    private static SceneObject Padlock(SceneObject place)
    {
        var sparkle = place.Child("Aura").At(0, 2.5f, 0).Sparkle("Sparkle", 2, loops: true);
        sparkle.playOnEnable = true;
        var sign = place.Child("Sign").At(0.9f, 2.4f, -2).Turned(45, 0, 0);
        Motion.Of(sign.WorldCanvas("Canvas", 70, 70).Icon("Lock", Icons.Lock, 64)).Sway(10).Play();
        return place;
    }

    /// <summary>Steps off its decoration into the slot once that has been laid out.</summary>
    private sealed class NameTag : Component
    {
        /// <summary>
        /// The tag's parent is the decoration and the grandparent is what the decoration stands in,
        /// so the name stays behind when the decoration flies off.
        /// </summary>
        protected override void Start() => Transform.SetParent(Transform.Parent!.Parent);
    }
}
