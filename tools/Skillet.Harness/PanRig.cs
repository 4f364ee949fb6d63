/*
 * Builds a small scene for watching food tumble in a pan. Spawn takes meshes, such as those from
 * Dice, and sets up worktops, camera, hob and pan. Each mesh becomes a rigid body above the pan,
 * and the returned component holds those bodies together with the animator that has the toss clip.
 */
using Skillet.Content.Restaurants.Kitchens;

namespace Skillet.Harness;

/// <summary>A pan of food tossed on a worktop: the engine and the kit, with no game around them.</summary>
public static class PanRig
{
    /// <summary>
    /// Upward faces below 1.9 turn iron and the others, rim included, tomato. The final turn
    /// applies to the handle alone.
    /// </summary>
    private static readonly Mesh PanBody =
        Shapes
            .Lathe(
                Outlines.Rounded(Outlines.Points(0, -0.4f, 4.9f, -0.4f, 6.5f, 2.1f, 6, 2.2f, 4.6f, 0, 0, 0), 0.6f),
                48
            )
            .Repainted((point, normal, _) => normal.Y > 0.1f && point.Y < 1.9f ? Palette.Iron : Palette.Tomato)
        + Shapes
            .Sweep(
                Outlines.Smooth([new Vector3(0, 1.3f, -6), new(0, 2.1f, -8.5f), new(0, 2.4f, -13)]),
                t => 0.45f + 0.35f * t
            )
            .Scaled(1.3f, 1, 1)
            .Painted(Palette.Wood)
            .Turned(0, -32, 0);

    /// <summary>
    /// The pan dips to -0.3 by 0.16 s, peaks at 2.2 by 0.36 s and is back at rest by 0.9 s.
    /// </summary>
    private static readonly Clip Toss = new Clip("Toss", 0.9f)
        .Move("", (0, default), (0.16f, new(0, -0.3f, -0.6f)), (0.36f, new(0, 2.2f, 0.8f)), (0.9f, default))
        .Turn("", (0, default), (0.16f, new(5, 0, 0)), (0.36f, new(-8, 0, 0)), (0.9f, default));

    /// <summary>
    /// Lazy, so each enumeration builds the meshes anew.
    /// </summary>
    public static IEnumerable<Mesh> Dice(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Shapes
                    .RoundedBox(new(0.9f, 0.6f, 0.75f), 0.12f, 1)
                    .Bumpy(0.2f, 1.5f, i)
                    .Painted(i % 2 == 0 ? Palette.Orange : Palette.Leaf)
            );

    public static TossingPan Spawn(IEnumerable<Mesh> food)
    {
        var scene = new SceneObject("Pan rig");
        foreach (var x in (float[])[-1.5f, -0.5f, 0.5f])
            scene.Attach(KitchenStyles.Home.Common.BuildObject()).At(x * KitchenTables.Width, 0, 0);
        scene
            .CameraPose("Camera", new(0, 4, -1), distance: 33, pitch: 36)
            .Object.Add(new Camera { shadowDistance = 60 });
        scene
            .Model("Hob", Shapes.Cylinder(5.6f, 0.7f, 0.3f, 40).Grounded().Painted(Palette.Steel), Materials.Metal)
            .At(0, 0, -2);

        var pan = scene.Model("Pan", PanBody, Materials.Glossy).At(0, 1.1f, -2);
        // This outline rises to 24 while the drawn rim ends near 2.2, so it also encloses the
        // space above the pan.
        pan.RoundVessel("Walls", Outlines.Points(4.6f, 0, 5.7f, 2, 5.7f, 24));
        pan.Steam("Steam", 3).playOnEnable = true;
        var animator = pan.Add(
            new Animator { clips = [new("Still", 1), Toss], transitions = [new(null, "Toss") { Trigger = "Toss" }] }
        );
        var tossing = pan.Add(
            new TossingPan { animator = animator, food = [.. food.Select((mesh, i) => Piece(scene, mesh, i))] }
        );
        scene.Spawn();
        return tossing;
    }

    private static Rigidbody Piece(SceneObject scene, Mesh mesh, int index)
    {
        // Successive pieces turn by 137.5 degrees, and the radius grows from about 0.8 to 3.9 over
        // twelve pieces, inside the 4.6 of the pan's floor. Piece 12 starts again at 0.8, but 0.96
        // higher than piece 0.
        var place = Vector2.AtAngle(index * 137.5f) * MathF.Sqrt((index % 12 + 0.5f) / 12) * 4;
        var piece = scene
            .Model("Food", mesh, Materials.Glossy)
            .At(place.X, 3 + index * 0.08f, place.Y - 2)
            .Turned(index * 50, index * 80, 0);
        piece.Add(new MeshCollider { Mesh = mesh });
        return piece.Add(new Rigidbody());
    }
}
