/*
 * Checks curves, point and segment tests, throws, the octree, physics pulls and the grid layout
 * against values that can be worked out by hand or by a second method. The pure geometry tests
 * call static helpers directly. Tests with bodies or scene objects first create a Pilot and spawn
 * their objects into it, then step or wait where the result needs frames to pass.
 */
namespace Skillet.Tests.Game.Core.Geometry;

public class GeometryTests
{
    [Fact]
    public void ACurvesTangentAndLengthAgreeWithItsPoints()
    {
        Vector3 start = Vector3.Zero,
            up = new(5, 9, 0),
            back = new(-5, 9, 0);
        var step = Bezier.GetPoint(start, up, back, start, 0.31f) - Bezier.GetPoint(start, up, back, start, 0.29f);

        // The points at 0.29 and 0.31 give a central difference around 0.3. For this curve its
        // error is about 0.003, well under the tolerance.
        Assert.True(Vector3.Distance(step / 0.02f, Bezier.GetFirstDerivative(start, up, back, start, 0.3f)) < 0.02f);
        Assert.Equal(
            Bezier.GetBezierLength(start, up, back, start, 500),
            Bezier.GetBezierLength(start, up, back, start),
            0.1f
        );
        // The second point of the smoothed curve lies at t = 0.2, as in six points spread evenly
        // from 0 to 1. Its height there is 0.32 * 9 + 0.04 * 9 = 3.24.
        Assert.Equal(
            Bezier.GetPoint(start, up, back, 0.2f).Y,
            Curver.MakeSmoothCurve([start, up, back], 2)[1].Y,
            1e-4f
        );
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.5f, false)]
    public void APointIsInsideAMeshOrNot(float x, bool expected)
    {
        var (ball, point) = (Shapes.Sphere(1), new Vector3(x, 0.11f, 0.07f));
        Assert.Equal(expected, Geometry3D.IsPointInsideConvexMesh(ball, point));
        Assert.Equal(expected, Geometry3D.IsPointInsideMesh(ball, point, 10, out _));
    }

    /// <summary>
    /// Both holders have a body above them, but withChild also has one below, which must win. The
    /// other falls back on its parent's body.
    /// </summary>
    [Fact]
    public void AComponentTakesTheBodyBelowItBeforeTheOneAbove()
    {
        using var game = new Pilot();
        var above = new SceneObject("Above").Spawn();
        var aboveBody = above.Add(new Rigidbody { useGravity = false });
        var (withChild, alone) = (above.Child("WithChild"), above.Child("Alone"));
        var belowBody = withChild.Child("Below").Add(new Rigidbody { useGravity = false });

        Assert.Same(belowBody, withChild.Add(new Holder()).CachedRigidbody);
        Assert.Same(aboveBody, alone.Add(new Holder()).CachedRigidbody);
    }

    [Fact]
    public void SegmentsCrossOnlyWithinTheirEnds()
    {
        Assert.True(
            Geometry2D.IntersectionLineSegmentAndLineSegment(new(0, 0), new(4, 4), new(0, 2), new(2, 0), out var at)
        );
        Assert.Equal(Vector2.One, at);
        // The lines still meet at (1, 1), but that is before this segment starts at (2, 2).
        Assert.False(
            Geometry2D.IntersectionLineSegmentAndLineSegment(new(2, 2), new(4, 4), new(0, 2), new(2, 0), out _)
        );
    }

    [Fact]
    public void AnAimedThrowArrives()
    {
        var target = new Vector3(6, 2, 8);
        Assert.True(Ballistics.TryCalculateParabolaFromAngle(Vector3.Zero, target, 50, 45, out var velocity));
        var time = Ballistics.CalculateParabolaFlightTime(Vector3.Zero, target, velocity.Length(), 50, 45);

        // The arc is rebuilt from the launch velocity and a gravity of 45, so speed, direction and
        // flight time must agree with each other.
        Assert.True(Vector3.Distance(target, velocity * time + Vector3.Down * 45 * time * time / 2) < 1e-3f);
        // The target is 10 away and 2 up. At 5 degrees even a straight line rises only about 0.87
        // over that distance, so no speed can reach it.
        Assert.False(Ballistics.TryCalculateParabolaFromAngle(Vector3.Zero, target, 5, 45, out _));
    }

    [Fact]
    public void AFullOctreePassesPointsToTheRightOctant()
    {
        var tree = new Octree(Bounds.Around(Vector3.Zero, new(8)), capacity: 1);
        // The box reaches 4 from its centre, and a point lying exactly on this upper face is
        // refused.
        Assert.False(tree.Insert(new(4, 0, 0)));
        Assert.True(tree.Insert(Vector3.One) && tree.Insert(new(-1, 1, -1)));
        // The first point fills the root's capacity of 1, so the second goes down into the octant
        // for negative x, positive y and negative z.
        Assert.Equal([new(-1, 1, -1)], tree.Children[5].Points);
    }

    [Fact]
    public void APulledBodySettlesOnItsTargetPose()
    {
        using var game = new Pilot();
        var box = new SceneObject("Box");
        box.Add(new BoxCollider());
        var body = box.Add(new Rigidbody { mass = 7, useGravity = false });
        box.Spawn();
        var (place, turn) = (new Vector3(4, 2, 0), Quaternion.Euler(20, 250, 0));
        // The controllers act on the body for one step at a time, so they have to be called again
        // on each physics step to keep pulling.
        body.EveryPhysicsStep(() =>
        {
            PDController.MovePDControllerBody(place, Vector3.Zero, 3, 1, body);
            PDController.RotatePDControllerBody(turn, 3, 1, body);
        });

        game.Wait(2);

        Assert.True(Vector3.Distance(place, box.Transform.Position) < 0.02f);
        Assert.True(Quaternion.Angle(turn, box.Transform.Rotation) < 1);
    }

    /// <summary>
    /// The forces fit a damped spring that looks 0.02 seconds ahead. For frequency 2 and damping 1
    /// the stiffness is 36 and the damping 9, so the first row is 36 / (1 + 9 * 0.02 + 36 * 0.02 *
    /// 0.02) = 30.14.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0, 30.14f)]
    [InlineData(2, 1, 1, 1, 22.00f)]
    [InlineData(10, 4, 0.1f, 0, 18.15f)]
    public void APullLooksAheadByThePhysicsStepInSlowMotion(
        float frequency,
        float damping,
        float distance,
        float speed,
        float force
    )
    {
        using var game = new Pilot();
        var box = new SceneObject("Box");
        box.Add(new BoxCollider());
        var body = box.Add(new Rigidbody { mass = 1, useGravity = false });
        box.Spawn();
        Clock.TimeScale = 1.2f;
        game.Step();
        body.Velocity = new(speed, 0, 0);

        PDController.MovePDControllerBody(
            box.Transform.Position + new Vector3(distance, 0, 0),
            Vector3.Zero,
            frequency,
            damping,
            body
        );

        // The pull changes the velocity at once, without a step in between. With a mass of 1, the
        // change divided by the frame time is the force.
        Assert.Equal(force, (body.Velocity.X - speed) / Clock.DeltaTime, 0.01f);
    }

    [Fact]
    public void AGridDealsItsChildrenRowByRowFromTheBack()
    {
        using var game = new Pilot();
        var grid = new SceneObject("Grid");
        grid.Add(
            new GridGroup
            {
                cellSize = Vector2.One,
                spacing = new(1, 0),
                widthCellsCount = 2,
                heightCellsCount = 2,
            }
        );
        for (var i = 0; i < 5; i++)
            grid.Child($"{i}");
        grid.Spawn();
        game.Step();

        // Columns are 1 + 1 = 2 apart and rows 1 apart, which centres the four cells on x = -1 and
        // 1 and z = 0.5 and -0.5. The fifth child has no cell and stays at zero.
        Assert.Equal(
            [new(-1, 0, 0.5f), new(1, 0, 0.5f), new(-1, 0, -0.5f), new(1, 0, -0.5f), Vector3.Zero],
            grid.Transform.Children.Select(child => child.LocalPosition)
        );
    }

    private sealed class Holder : ExtendedComponent;
}
