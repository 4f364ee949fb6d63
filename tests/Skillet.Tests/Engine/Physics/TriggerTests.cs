/*
 * Checks what triggers, contacts and queries report. Zone builds a trigger box with an Ear on it,
 * and Held puts a named kinematic cube in place. The Ear writes what it hears into News as short
 * words, "+name" for an enter and "-name" for an exit, and the tests compare that list after
 * stepping the game. Ray and overlap tests ask the physics directly, without a step.
 */
namespace Skillet.Tests.Engine.Physics;

public class TriggerTests
{
    [Fact]
    public void ATriggerSwitchedOnReportsSleepingAndKinematicBodiesAndOtherTriggers()
    {
        using var game = new Pilot();
        Props.Tray();
        var (zone, heard) = Zone();
        // Switched off before the first step, so nothing is heard while the sleeper settles.
        zone.Enabled = false;
        Props.Cube(new(0, 0.5f, 0)).Object.Name = "sleeper";
        Held("held", new(2, 1, 0));
        Held("grain", new(-2, 1, 0)).Object.Require<Collider>().isTrigger = true;
        game.Wait(2);

        zone.Enabled = true;
        game.Step(2);

        // Sorted, so the order of reports does not matter. The tray's boxes reach into the zone
        // too, but they have no Rigidbody and are not expected in the list.
        Assert.Equal(["+grain", "+held", "+sleeper"], heard.News.Order());
    }

    [Fact]
    public void MovingOutRaisesAnExitButSwitchingOffDoesNot()
    {
        using var game = new Pilot();
        var (zone, heard) = Zone();
        var (moved, hidden) = (Held("moved", new(0, 1, 0)), Held("hidden", new(1, 1, 0)));
        Held("stays", new(2, 1, 0));
        game.Step(2);
        // Drops the three enters, so that only what follows is compared.
        heard.News.Clear();

        moved.Transform.Position = new(0, 50, 0);
        hidden.Object.Require<Collider>().Enabled = false;
        // The exit of the moved cube has to be raised before the zone itself goes off, hence a
        // step on either side.
        game.Step(2);
        zone.Object.SetActive(false);
        game.Step(2);

        Assert.Equal(["-moved"], heard.News);
    }

    [Fact]
    public void ACallbackMayDestroyObjectsAndSwitchItsTriggerOff()
    {
        using var game = new Pilot();
        var (zone, heard) = Zone();
        var bodies = new[] { Held("a", new(0, 1, 0)), Held("b", new(1, 1, 0)) };
        // Both cubes are in the zone from the first step. Hearing "a" destroys it and switches the
        // zone off, so "b" must go unreported and live on.
        heard.OnEnter = other =>
        {
            other.Object.Destroy();
            zone.Enabled = false;
        };

        game.Step(3);

        Assert.Equal(["+a"], heard.News);
        Assert.Equal([false, true], bodies.Select(body => body.Exists()));
    }

    [Fact]
    public void AContactIsReportedOnceAsItBeginsAndOnceAsItEnds()
    {
        using var game = new Pilot();
        Props.Box(new(0, -0.5f, 0), new(9, 1, 9)).Object.Name = "floor";
        // The cube is 0.8 wide and starts 0.2 above the floor, so the contact begins during the
        // run. Two seconds of lying there must not report it again.
        var cube = Props.Cube(new(0, 0.6f, 0));
        var heard = cube.Object.Add(new Ear());
        game.Wait(2);

        cube.AddForce(new(0, 30, 0), ForceMode.VelocityChange);
        // Short enough that the cube is still in the air, as landing would add a second touch.
        game.Wait(0.3f);

        Assert.Equal(["touch floor from below", "leave floor"], heard.News);
    }

    [Fact]
    public void RaysSeeCollidersWhereTheyStandInThisFrame()
    {
        using var game = new Pilot();
        // The near box is moved after it is spawned and no step follows, so the queries must find
        // it at its new place by themselves.
        var (near, far) = (Props.Box(Vector3.Zero, new(2)), Props.Box(new(0, 0, 20), new(2)));
        (near.Transform.Position, far.Object.Layer) = (new(0, 0, 10), 9);
        var ray = new Ray(new(0.2f, 0, -1000), Vector3.Forward);

        Assert.True(game.Host.Physics.Raycast(ray, out var hit));
        // The box is 2 wide about Z 10, so its front is at 9. Rounding takes up the error of a ray
        // that starts 1000 away.
        Assert.Equal((near, 9, -1), (hit.Collider, MathF.Round(hit.Point.Z, 2), MathF.Round(hit.Normal.Z, 2)));
        Assert.True(game.Host.Physics.Raycast(ray, out hit, mask: LayerMask.Of(9)) && hit.Collider == far);
        // This ray ends at Z 0. It would hit the near box at 999 if that were still seen where it
        // was spawned.
        Assert.False(game.Host.Physics.Raycast(ray, out _, maxDistance: 1000));
        Assert.Equal([far], game.Host.Physics.OverlapBox(new(0, 0, 18), new(3), Quaternion.Identity));
        Assert.Equal(1, far.ClosestPoint(new(5, 0, 20)).X, 0.01f);
    }

    [Fact]
    public void AnExactMeshGivesTheTriangleAndTextureCoordinatesUnderARay()
    {
        using var game = new Pilot();
        var mesh = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            Uvs = [new(0, 0), new(0, 1), new(1, 0)],
            Triangles = [0, 1, 2],
        };
        var collider = new SceneObject("Face").Spawn().Add(new MeshCollider { Mesh = mesh, convex = false });
        collider.Transform.LocalScale = new(4);

        Assert.True(collider.Raycast(new(new(1, 2, -5), Vector3.Forward), out var hit));
        // At scale 4 the point (1, 2) is (0.25, 0.5) on the mesh, whose texture coordinates equal
        // its X and Y. The distance stays in world units.
        Assert.Equal((0, new Vector2(0.25f, 0.5f), 5), (hit.TriangleIndex, hit.Uv, hit.Distance));
        // (3, 3) is (0.75, 0.75) on the mesh: inside its bounds, but past the slanted side, where
        // X + Y is 1.
        Assert.False(collider.Raycast(new(new(3, 3, -5), Vector3.Forward), out _));
    }

    private static (Collider, Ear) Zone()
    {
        var zone = Props.Box(new(0, 1, 0), new(8, 4, 8));
        zone.isTrigger = true;
        return (zone, zone.Object.Add(new Ear()));
    }

    /// <summary>
    /// Kinematic, so the cube stays where it is put instead of falling out of the zone.
    /// </summary>
    private static Rigidbody Held(string name, Vector3 position)
    {
        var body = Props.Cube(position);
        (body.IsKinematic, body.Object.Name) = (true, name);
        return body;
    }

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> News { get; } = [];
        public Action<Collider>? OnEnter { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Noted before the callback runs, as the callback may destroy the other object.
            News.Add("+" + other.Object.Name);
            OnEnter?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => News.Add("-" + other.Object.Name);

        /// <summary>
        /// A normal that points up means the other collider is underneath; a level one counts as
        /// "above".
        /// </summary>
        public void OnContactEnter(Contact contact) =>
            News.Add($"touch {contact.Other.Object.Name} from {(contact.Normal.Y > 0 ? "below" : "above")}");

        public void OnContactExit(Collider other) => News.Add("leave " + other.Object.Name);
    }
}
