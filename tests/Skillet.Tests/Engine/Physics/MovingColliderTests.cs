/*
 * Runs small scenes in which solid shapes are moved, switched or rescaled around bodies, and
 * checks where the bodies end up. A test opens a Pilot, builds its shapes through Props, and lets
 * game time pass with Wait, which is what gives a tween or an edit the time to act on the bodies.
 * Positions are read only after the last wait, while the Pilot is still open.
 */
namespace Skillet.Tests.Engine.Physics;

public class MovingColliderTests
{
    /// <summary>
    /// The number called speed is a distance: 400 means 400 units along X and 50 up in 1.5 seconds,
    /// about 267 units a second on average along X. Food is tried both as a child of the tray and
    /// free of it.
    /// </summary>
    [Theory]
    [InlineData(true, 30)]
    [InlineData(true, 400)]
    [InlineData(false, 30)]
    public void AMovedTrayKeepsWhatLiesInIt(bool foodIsParented, float speed)
    {
        using var game = new Pilot();
        var tray = Props.Tray();
        var food = Enumerable
            .Range(0, 12)
            .Select(i => Props.Cube(new(i % 3 - 1, 1 + i / 3, 0), foodIsParented ? tray : null))
            .ToList();
        // The stack must be asleep before the tray starts, so that the move is also shown to wake
        // it.
        game.Wait(2);
        Assert.All(food, cube => Assert.True(cube.IsSleeping));

        Tween.Move(tray, new(speed, speed / 8, 0), 1.5f).Ease(Curve.Smooth);
        // The move ends after 1.5 seconds; the second left over lets the food come to rest.
        game.Wait(2.5f);

        // Positions are turned into the tray's own space, so the same bounds hold however far it
        // went.
        Assert.All(
            food,
            cube =>
                Assert.True(
                    Bounds
                        .Around(new(0, 2, 0), new(6, 4, 6))
                        .Contains(tray.InverseTransformPoint(cube.Transform.Position))
                )
        );
    }

    /// <summary>
    /// The blade is 0.2 thick and covers 25 units in half a second, 50 a second, so it could step
    /// right over a cube 0.5 wide. The cubes stand at X 2 to 16, all in its way, and must end
    /// beyond its middle at 25 and above the floor's top at 0.
    /// </summary>
    [Fact]
    public void AThinFastBladePushesSleepingBodiesAheadOfIt()
    {
        using var game = new Pilot();
        Props.Box(new(0, -0.5f, 0), new(200, 1, 20));
        var cubes = Enumerable.Range(0, 8).Select(i => Props.Cube(new(2 + i * 2, 0.3f, 0), size: 0.5f)).ToList();
        var blade = Props.Box(new(0, 2, 0), new(0.2f, 4, 20)).Transform;
        game.Wait(1.5f);

        Tween.Move(blade, new(25, 2, 0), 0.5f).Ease(Curve.Linear);
        game.Wait(0.6f);

        Assert.All(
            cubes,
            cube => Assert.True(cube.Transform.Position is { X: > 25, Y: > 0 }, $"{cube.Transform.Position}")
        );
    }

    // Neither the blade nor the cubes line up with the world's axes, so their upright boxes overlap far and wide.
    [Theory]
    [InlineData(35, 20)]
    [InlineData(60, 45)]
    [InlineData(-80, 70)]
    public void AFastTurnedBladePushesTurnedBodiesAheadOfIt(float heading, float tumble)
    {
        using var game = new Pilot();
        var turn = Quaternion.Euler(0, heading, 0);
        Props.Box(new(0, -0.5f, 0), new(200, 1, 200));
        var cubes = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var cube = Props.Cube(turn * new Vector3(2 + i * 2, 0.3f, 0), size: 0.5f);
                // Cubes get different tilts and headings: with heading 35 and tumble 20, cube 4 is
                // pitched by 20 * (4 % 3) = 20 degrees and turned by 35 + 80 = 115.
                cube.Transform.Rotation = Quaternion.Euler(tumble * (i % 3), heading + tumble * i, 0);
                return cube;
            })
            .ToList();
        var blade = Props.Box(new(0, 2, 0), new(0.2f, 4, 20)).Transform;
        blade.Rotation = turn * Quaternion.Euler(0, 0, 12);
        game.Wait(1.5f);

        Tween.Move(blade, turn * new Vector3(25, 2, 0), 0.5f).Ease(Curve.Linear);
        game.Wait(0.6f);

        // Undoing the turn makes X the distance along the blade's path again. The limit is 24, not
        // 25, as the blade leans by 12 degrees.
        Assert.All(
            cubes,
            cube =>
                Assert.True(
                    (turn.Inverted * cube.Transform.Position) is { X: > 24, Y: > 0 },
                    $"{cube.Transform.Position}"
                )
        );
    }

    [Fact]
    public void AFastSliverDoesNotFallThroughAThinFloor()
    {
        using var game = new Pilot();
        Props.Box(Vector3.Zero, new(20, 0.1f, 20));
        var sliver = new SceneObject("Sliver");
        // One triangle with no thickness at all, whose transform sits at its right-angled corner.
        sliver.Add(new MeshCollider { Mesh = new() { Positions = [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)] } });
        sliver.Transform.Position = new(0, 40, 0);
        sliver.Add(new Rigidbody());
        sliver.Spawn();

        game.Wait(4);

        // The floor's top is at 0.05 and the other corners are 1 away from the transform, so a
        // sliver standing on edge has it at 1.05 at most.
        Assert.InRange(sliver.Transform.Position.Y, 0, 1.1f);
    }

    [Fact]
    public void ALiveBodyCanBeReparentedRescaledAndSwitchedKinematic()
    {
        using var game = new Pilot();
        Props.Box(new(0, -0.5f, 0), new(50, 1, 50));
        var cube = Props.Cube(new(0, 0.5f, 0), size: 1);
        var parent = new SceneObject("Parent").Spawn().Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new(3, 1, 0), new(0, 40, 0), new(2));
        game.Wait(1);

        cube.Transform.SetParent(parent);
        // Reparenting keeps the cube's world size of 1, so under a parent of scale 2 its local
        // scale is 0.5. Three times that is a world size of 3, which rests with its middle at 1.5.
        Tween.Scale(cube.Transform, cube.Transform.LocalScale * 3, 0.5f);
        game.Wait(2);
        Assert.Equal(1.5f, cube.Transform.Position.Y, 0.05f);

        cube.IsKinematic = true;
        parent.Position += new Vector3(0, 10, 0);
        // A kinematic cube follows its parent, from 1.5 up to 11.5, and a scale of zero must not
        // disturb that.
        cube.Transform.LocalScale = Vector3.Zero;
        game.Wait(1);
        Assert.Equal(11.5f, cube.Transform.Position.Y, 0.05f);

        cube.Transform.WorldScale = Vector3.One;
        cube.IsKinematic = false;
        game.Wait(2);
        // Back at size 1 and free to fall, it drops from 11.5 to rest at half its height.
        Assert.Equal(0.5f, cube.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("layer")]
    [InlineData("off")]
    public void ASleepingBodyFallsWhenItsFloorNoLongerCounts(string how)
    {
        using var game = new Pilot();
        game.Host.Physics.IgnoreLayerCollision(0, 9);
        var floor = Props.Box(new(0, -0.5f, 0), new(9, 1, 9));
        var cube = Props.Cube(new(0, 0.5f, 0));
        game.Wait(2);

        // Only the named case changes anything: the others write layer 0 and leave the floor
        // enabled. The cube has settled by now, so it falls only if the change wakes it.
        if (how == "pair")
            game.Host.Physics.IgnoreCollision(floor, cube.Object.Require<Collider>());
        cube.Object.Layer = how == "layer" ? 9 : 0;
        floor.Enabled = how != "off";
        game.Wait(1);

        Assert.True(cube.Transform.Position.Y < -5);
    }

    [Fact]
    public void TheSameSceneGivesTheSameRun()
    {
        static List<Vector3> Run()
        {
            using var game = new Pilot();
            var tray = Props.Tray();
            var food = Enumerable
                .Range(0, 40)
                .Select(i => Props.Cube(Rng.Shared.InsideUnitSphere() + new Vector3(0, 2 + i, 0)))
                .ToList();
            Tween.Rotate(tray, Quaternion.Euler(10, 80, 0), 2);
            game.Wait(3);
            return food.ConvertAll(cube => cube.Transform.Position);
        }

        // Positions are compared exactly, with no tolerance. The first Pilot is disposed before
        // the second run begins, and the shared random numbers have to start over with it for the
        // cubes to be placed alike.
        Assert.Equal(Run(), Run());
    }
}
