/*
 * Draws each knife as code, using the shapes of KnifeParts. A builder runs when its model's meshes
 * are first read and returns two of them in a fixed order: first what shines as metal, then the
 * rest. That order matters more than the part's role, since some blades are cheese, melon or candy
 * and belong in the second mesh. Blades extend right from the heel at x = -3.6, and handles run
 * left from it along y = 1.8.
 */
using static Skillet.Content.Stages.Cutting.KnifeModel;
using static Skillet.Content.Stages.Cutting.KnifeParts;

namespace Skillet.Content.Stages.Cutting;

/// <summary>The knives that are sold for coins.</summary>
public static class KnifeModels
{
    /// <summary>
    /// The model's name comes from the property through nameof, so renaming a property here also
    /// changes the knife's name.
    /// </summary>
    public static KnifeModel Chef { get; } = new(nameof(Chef), BuildChef);
    public static KnifeModel Cleaver { get; } = new(nameof(Cleaver), BuildCleaver);
    public static KnifeModel Santoku { get; } = new(nameof(Santoku), BuildSantoku);
    public static KnifeModel Baguette { get; } = new(nameof(Baguette), BuildBaguette);
    public static KnifeModel Cheddar { get; } = new(nameof(Cheddar), BuildCheddar);
    public static KnifeModel Mackerel { get; } = new(nameof(Mackerel), BuildMackerel);
    public static KnifeModel Melon { get; } = new(nameof(Melon), BuildMelon);
    public static KnifeModel Candy { get; } = new(nameof(Candy), BuildCandy);
    public static KnifeModel Cutlass { get; } = new(nameof(Cutlass), BuildCutlass);

    private static (Mesh, Mesh) BuildChef()
    {
        // The corners run along the edge to the tip and back along the spine. Blade relies on the
        // edge lying at y = 0: it lifts such points to 0.45 on the face, which leaves the bright
        // strip below.
        var outline = Outline(
            1.2f,
            (Heel, 0),
            (Heel + 0.4f, 0),
            (2.2f, 0),
            (4.3f, 1.75f),
            (4.25f, 1.95f),
            (1.5f, 2.35f),
            (Heel, 2.35f),
            (Heel, 0.4f)
        );
        return (
            Blade(outline, Steel, Polished) + Collar(0, 0.62f, 0.55f, Polished),
            RivetedHandle(Palette.Tomato, Palette.Cream)
        );
    }

    private static (Mesh, Mesh) BuildCleaver()
    {
        var outline = Outline(0.45f, (Heel, 0), (3.3f, 0), (3.6f, 3.7f), (Heel, 3.3f));
        // The gradient is reversed here, with the brighter colour low. The iron band's upper side
        // lies 0.04 above the blade's spine, so it covers the spine's rim.
        return (
            Blade(outline, Polished, Steel) + Collar(0, 0.62f, 0.5f, Palette.Gold),
            RivetedHandle("#8A5230", Palette.Gold)
                + Inlay(Outline(0.2f, (Heel, 2.6f), (3.5f, 2.9f), (3.62f, 3.74f), (Heel, 3.34f)), Palette.Iron)
                + Dot(0.4f, Palette.Cocoa).Moved(2.5f, 2.1f, 0)
        );
    }

    private static (Mesh, Mesh) BuildSantoku()
    {
        var outline = Outline(
            1.5f,
            (Heel, 0),
            (Heel + 0.3f, 0),
            (3.9f, 0),
            (4.1f, 0.2f),
            (3.3f, 2.5f),
            (Heel, 2.4f),
            (Heel, 0.3f)
        );
        var dimples = Dot(0.22f, "#7F93AD").Scaled(1, 2.1f, 1).Row(7, new(0.85f, 0, 0)).Moved(-0.1f, 1.2f, 0);
        // The joints sit at 0.05, 0.37, 0.69 and 1.01 along the handle, so the last one caps the
        // butt.
        var joints = Shaping.Many(4, i => Collar(0.05f + i * 0.32f, 0.62f, 0.22f, "#DDE88A"));
        return (Blade(outline, Steel, Polished), dimples + RoundHandle(_ => 0.5f).Painted(Palette.Leaf) + joints);
    }

    private static (Mesh, Mesh) BuildBaguette()
    {
        const int Teeth = 10;
        // 21 points, 0.38 apart, run from x = -3.6 to 4. Even ones lie on y = 0 and odd ones at
        // 0.42, which gives ten notches.
        var saw = Enumerable.Range(0, 2 * Teeth + 1).Select(i => (Heel + 0.38f * i, i % 2 * 0.42f));
        var outline = Outline(0.12f, [.. saw, (4.5f, 0.9f), (4.4f, 1.6f), (3.7f, 2.1f), (Heel, 2.2f)]);
        var slashes = Shapes.Ellipsoid(new(0.17f, 0.5f, 0.76f), 8).Turned(0, 0, -30).Row(4, new(0.95f, 0, 0));
        // The loaf swells from 0.55 at the ends to 0.7 in the middle. The slashes reach 0.76 in z,
        // so they stand out of the crust.
        return (
            Blade(outline, Steel, Polished),
            RoundHandle(along => 0.55f + 0.15f * MathF.Sin(along * MathF.PI)).Gradient("#EDB565", "#C2762B")
                + slashes.Moved(OnHandle(0.5f)).Painted(Palette.Cream)
        );
    }

    private static (Mesh, Mesh) BuildCheddar()
    {
        var outline = Outline(
            0.3f,
            (Heel, 0),
            (3, 0),
            (4.4f, 1.5f),
            (3.3f, 1.5f),
            (4.2f, 2.7f),
            (2.4f, 2.3f),
            (Heel, 2.7f)
        );
        (float X, float Y, float Radius)[] holes =
        [
            (-2.4f, 1.7f, 0.55f),
            (-1, 1.05f, 0.32f),
            (0.2f, 1.7f, 0.48f),
            (1.8f, 1.2f, 0.58f),
        ];
        // The cheese blade goes with the trim so that it doesn't shine as metal; only the collar
        // does. The holes are darker dots lying on both faces, not openings in the mesh.
        return (
            Collar(0, 0.62f, 0.5f, Polished),
            Blade(outline, Palette.Gold, "#FFDD66", edge: "#FFF3BF")
                + holes.Select(hole => Dot(hole.Radius, "#DB8E1B").Moved(hole.X, hole.Y, 0)).Merged()
                + RoundHandle(along => 0.45f + 0.25f * along).Painted("#C8323C")
        );
    }

    private static (Mesh, Mesh) BuildMackerel()
    {
        var body = Outline(2, (Heel, 1.2f), (-1.4f, 0), (2.9f, 0), (4.7f, 1.4f), (2.4f, 3), (-1, 2.9f), (Heel, 2.3f));
        // Layer -2 makes the fin 0.24 - 0.1 = 0.14 thick, thinner than the body's face, so the
        // overlap stays hidden inside and only the part above the back shows.
        var fin = Inlay(
            Outline(0.2f, (-1.5f, 2.6f), (1.5f, 2.8f), (-0.2f, 3.8f), (-1.6f, 3.7f)),
            Palette.Orange,
            layer: -2
        );
        var stripe = Inlay(
            Outline(0.15f, (0, 1.2f), (0.45f, 1.9f), (0.2f, 2.65f), (-0.25f, 2.65f), (0, 1.9f)),
            "#1F5C9E"
        );
        // The pupil needs layer 2, since at the white's layer the two faces would coincide.
        var eye = (Dot(0.42f, Color.White) + Dot(0.22f, Palette.Cocoa, 2)).Moved(2.8f, 1.7f, 0);
        var tail = Shapes.Extrude(Outline(0.25f, (0.4f, 0), (-1.4f, 1.3f), (-0.9f, 0), (-1.4f, -1.3f)), 0.45f, 0.1f);
        return (
            Blade(body, Polished, "#3D9BE0"),
            fin
                + stripe.Row(4, new(0.9f, 0, 0)).Moved(-0.2f, 0, 0)
                + eye
                + RoundHandle(along => 0.58f - 0.16f * along).Gradient(Palette.Sky, "#2C78C4")
                + tail.Moved(OnHandle(1)).Painted(Palette.Orange)
        );
    }

    private static (Mesh, Mesh) BuildMelon()
    {
        // A half disc, flat side up. The rind's radius of 4 squashed by 0.7 reaches 2.8 down, so
        // lifting it by about 2.8 puts its lowest point at the edge. Higher layers are thicker and
        // smaller, and the shift of 0.01 per layer keeps their flat tops apart.
        static Mesh Layer(float radius, Color color, int layer) =>
            Inlay(Outlines.Arc(default, radius, 180, 360, 16), color, layer)
                .Scaled(1, 0.7f, 1)
                .Moved(0.2f, 2.8f + 0.01f * layer, 0);

        var seed = Dot(0.15f, Palette.Cocoa, 3).Scaled(1, 1.7f, 1).Moved(0, -2.1f, 0);
        // Each seed is moved out before it is turned, so it swings about the centre: the five fan
        // out from -64 to 64 degrees.
        var seeds = Shaping.Many(5, i => seed.Turned(0, 0, (i - 2) * 32).Scaled(1, 0.66f, 1).Moved(0.2f, 2.75f, 0));
        // Stripes 0.7 wide: x = -3.6 gives -5 and the light green, x = -4.3 gives -6 and the dark.
        // The cast rounds towards zero, which would double the stripe around x = 0, but the handle
        // lies wholly at negative x.
        var rind = RoundHandle(_ => 0.55f)
            .Patched((point, _) => (int)(point.X / 0.7f) % 2 == 0 ? "#2E8B3D" : "#86D45E");
        return (
            Collar(0, 0.64f, 0.5f, Polished),
            Layer(4, "#2E8B3D", -1) + Layer(3.6f, "#E9F7C8", 0) + Layer(3.25f, "#FF5464", 1) + seeds + rind
        );
    }

    private static (Mesh, Mesh) BuildCandy()
    {
        var outline = Outline(1.4f, (Heel, 0), (4.3f, 0), (4.3f, 2.5f), (Heel, 2.5f));
        Color[] colors = [Color.White, Palette.Gold, Palette.Sky, Palette.Mint, Palette.Plum];
        // Positions run from x = -2.6 to 3.34 in two alternating rows, and the fixed turn of 67
        // degrees makes them look scattered while every build stays the same.
        var sprinkles = Shaping.Many(
            12,
            i =>
                Inlay(Outlines.RoundedRect(0.62f, 0.22f, 0.1f), colors[i % colors.Length])
                    .Turned(0, 0, i * 67)
                    .Moved(-2.6f + 0.54f * i, 1.05f + i % 2 * 0.85f, 0)
        );
        // The arc starts at the butt, where the straight part already ends. Skipping its first
        // point avoids a doubled point in the sweep.
        var crook = Outlines
            .Arc(OnHandle(1).XY - new Vector2(0, 0.85f), 0.85f, 90, 270, 8)
            .Skip(1)
            .Select(point => point.WithZ(0));
        List<Vector3> cane = [.. Enumerable.Range(0, 13).Select(i => OnHandle(i / 12f)), .. crook];
        // Each band covers one segment out of four and is 0.03 thicker than the cane, so it shows.
        // The last uses points 17 and 18, so the cane needs at least 19 points.
        var bands = Shaping.Many(
            5,
            i => Shapes.Capsule(cane[4 * i + 1], cane[4 * i + 2], 0.48f).Painted(Palette.Tomato)
        );
        return (
            Collar(0, 0.6f, 0.4f, Polished),
            Blade(outline, Palette.Pink, "#FFB3CC") + sprinkles + Shapes.Sweep(cane, _ => 0.45f) + bands
        );
    }

    private static (Mesh, Mesh) BuildCutlass()
    {
        var outline = Outline(
            1.3f,
            (Heel, 0.9f),
            (-0.5f, 0),
            (3, 0),
            (4.9f, 2.7f),
            (4.7f, 2.8f),
            (3.2f, 2),
            (2.2f, 2.6f),
            (2, 2.6f),
            (-0.3f, 1.9f),
            (Heel, 2.4f)
        );
        // The tube bends from above the heel, down and back beneath the grip, to just past the
        // butt. The two spheres below cover its open ends.
        var guard = Shapes.Tube(
            0.2f,
            new(Heel, 3.2f, 0),
            new(Heel, 1.8f, 0),
            new(Heel - 0.5f, 0.3f, 0),
            new(-6.6f, 0.1f, 0),
            OnHandle(1.05f)
        );
        var gold =
            guard + Shapes.Sphere(0.38f, 10).Moved(Heel, 3.3f, 0) + Shapes.Sphere(0.62f, 12).Moved(OnHandle(1.05f));
        // The gold guard belongs to the first mesh so that it shines. The grip has six ripples
        // between 0.42 and 0.54; 24 rings give four samples to each, where the default 12 would
        // catch only crests and troughs.
        return (
            Blade(outline, Steel, Polished) + gold.Painted(Palette.Gold) + Collar(0, 0.85f, 0.3f, Palette.Gold),
            RoundHandle(along => 0.48f + 0.06f * MathF.Cos(along * 6 * MathF.Tau), rings: 24).Painted("#6B3A24")
        );
    }
}
