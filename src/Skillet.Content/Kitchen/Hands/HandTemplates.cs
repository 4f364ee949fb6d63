/*
 * Builds the cook's hand in several outfits, all of one shape and differing only in colours.
 * Dressed joins a Fist and an Arm into one mesh and wraps it in a template whose hand has a
 * single, default pose. Both parts are modelled around the handle at the origin, so a tool needs
 * no offset of its own.
 */
namespace Skillet.Content.Kitchen;

/// <summary>
/// The cook's right hand, closed around a handle about 1.1 thick that runs along z through its origin. The tool lies
/// ahead, along +z; the arm leaves towards -z and a little to the right, far enough to pass out of any picture.
/// </summary>
public static class HandTemplates
{
    private static readonly Color Fair = "#FFC9A0";
    private static readonly Color Tan = "#E3A273";
    private static readonly Color Deep = "#A8683F";

    public static Template<Hand> Chef { get; } = Dressed("Chef", Fair, sleeve: Color.White, cuff: Palette.Tomato);
    public static Template<Hand> Butcher { get; } = Dressed("Butcher", Tan, Palette.Tomato, Color.White, Color.White);
    public static Template<Hand> Baker { get; } = Dressed("Baker", Deep, Palette.Cream, Palette.Gold);
    public static Template<Hand> Sailor { get; } = Dressed("Sailor", Tan, Color.White, "#2F5FA8", "#2F5FA8");
    public static Template<Hand> Gardener { get; } = Dressed("Gardener", Deep, Palette.Leaf, Palette.Cream);
    public static Template<Hand> Sweet { get; } = Dressed("Sweet", Fair, Palette.Pink, Color.White, Palette.Mint);
    public static Template<Hand> Master { get; } = Dressed("Master", Fair, "#39406B", Color.White);
    public static Template<Hand> Gloved { get; } = Dressed("Gloved", Color.White, Palette.Plum, Palette.Gold);

    /// <summary>
    /// Without stripes the sleeve's colour stands in for them, which gives a plain sleeve.
    /// </summary>
    private static Template<Hand> Dressed(string name, Color skin, Color sleeve, Color cuff, Color? stripes = null)
    {
        // Built when the first hand of this outfit is made, then shared by all later ones.
        var mesh = new Lazy<Mesh>(() => Fist().Painted(skin) + Arm(skin, sleeve, cuff, stripes ?? sleeve));
        return new(
            $"{name}Hand",
            () =>
            {
                var hand = new SceneObject($"{name}Hand");
                return hand.Add(new Hand { handPoses = [new(PoseType.Default, hand.Model("Grip", mesh.Value))] });
            }
        );
    }

    private static Mesh Fist()
    {
        var palm = Shapes.Ellipsoid(new(0.95f, 1.1f, 1.5f), 16).Moved(0.65f, 0.35f, -0.25f);
        // Curls from the palm's side under the handle and up the other side. The three copies are
        // 0.8 apart but 0.86 thick, so no gap shows between them.
        var finger = Shapes.Tube(
            0.43f,
            new(0.95f, 0.3f, 0),
            new(0.75f, -0.6f, 0),
            new(-0.1f, -0.85f, 0),
            new(-0.75f, -0.35f, 0),
            new(-0.8f, 0.05f, 0)
        );
        var thumb = Shapes.Sweep(
            Outlines.Smooth([new Vector3(0.4f, 0.7f, -0.8f), new(-0.2f, 0.95f, 0.1f), new(-0.3f, 0.85f, 1.2f)]),
            along => 0.66f - 0.22f * along
        );
        return palm + finger.Row(3, new(0, 0, 0.8f)).Moved(0, 0, 0.1f) + thumb;
    }

    /// <summary>
    /// Modelled upright along y, then tilted and moved as a whole to the wrist.
    /// </summary>
    private static Mesh Arm(Color skin, Color sleeve, Color cuff, Color stripes)
    {
        const int Bands = 26;
        var wrist = Shapes.Capsule(Vector3.Zero, new(0, 2, 0), 0.85f).Painted(skin);
        var band = Shapes.Cylinder(1.3f, 1, bevel: 0.35f, sides: 16).Moved(0, 1.9f, 0).Painted(cuff);
        // Widens quickly at first and then slowly: radius 1.1 at the start, 1.5 after four units,
        // about 2.1 at the end. Stripes go by whole units of height, such as 3 to 4 and 5 to 6, so
        // they must be painted before the arm is tilted.
        var cloth = Shapes
            .Lathe([.. Enumerable.Range(0, Bands + 1).Select(i => new Vector2(1.1f + 0.2f * MathF.Sqrt(i), 2 + i))], 14)
            .Patched((point, _) => (int)point.Y % 2 == 1 ? stripes : sleeve);
        return (wrist + band + cloth)
            .Turned(Quaternion.FromTo(Vector3.Up, new(0.3f, 0.22f, -1)))
            .Moved(0.6f, 0.45f, -1);
    }
}
