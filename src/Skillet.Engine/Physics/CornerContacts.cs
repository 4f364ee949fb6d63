using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skillet.Engine.Physics;

/// <summary>
/// Adds a contact for each corner of a moving piece that could reach a wall within the step. With the usual single
/// contact, a flat piece that lands on one corner swings the others into the wall and rocks its way through.
/// </summary>
/// <remarks>
/// A fast piece's sweep shows the walls ahead of it one by one, nearest so far, and the solver keeps the nearest. Which
/// of the others it shows first depends on the order it finds them in, which is not the same from run to run, so their
/// corners wait for the end of the search and are kept only for the wall the solver chose.
/// </remarks>
internal sealed class CornerContacts(Jitter2.World world) : INarrowPhaseFilter
{
    /// <summary>A piece that moves less than this in a step is left to the usual contacts.</summary>
    private const float LeastTravel = 0.03f;
    private const float ProbeDepth = 0.02f;

    private readonly HashSet<ShapePair> touched = [];
    private readonly Dictionary<ShapePair, uint?> swept = [];
    private readonly List<SweptCorner> sweptCorners = [];

    public float StepDuration { get; set; }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // A sweep's hit lies ahead in the step, with the two still apart.
        var isSwept = penetration < 0;
        if (!isSwept)
            touched.Add(Key(shapeA, shapeB));
        else if (!swept.TryAdd(Key(shapeA, shapeB), ContactsOf(shapeA, shapeB)))
            return true;
        var isFirstPiece = shapeA.RigidBody!.MotionType == MotionType.Dynamic;
        if (isFirstPiece && shapeB.RigidBody!.MotionType == MotionType.Dynamic)
            return true;
        var (piece, wall) = isFirstPiece
            ? ((BodyShape)shapeA, (BodyShape)shapeB)
            : ((BodyShape)shapeB, (BodyShape)shapeA);
        var surface = isFirstPiece ? Plane.Through(pointB, -normal) : Plane.Through(pointA, normal);
        var reach = Reach(piece, wall, surface.Normal);
        if (reach < LeastTravel || piece.Convex.IsSphere)
            return true;

        var (piecePose, wallPose) = (piece.WorldPose, wall.WorldPose);
        var localNormal = piecePose.Rotation.Inverted * surface.Normal;
        var height = surface.DistanceTo(piecePose.Position) - piece.Convex.Radius;
        foreach (var point in piece.Convex.Points)
        {
            var gap = height + Vector3.Dot(point, localNormal);
            if (gap > reach)
                continue;
            var corner = piecePose.Position + piecePose.Rotation * point - surface.Normal * piece.Convex.Radius;
            var foot = corner - surface.Normal * gap;
            if (!Contains(wall, wallPose.Rotation.Inverted * (foot - surface.Normal * ProbeDepth - wallPose.Position)))
                continue;
            var (onA, onB) = isFirstPiece ? (corner, foot) : (foot, corner);
            if (isSwept)
            {
                sweptCorners.Add(new(Key(shapeA, shapeB), shapeA, shapeB, onA, onB, normal));
                continue;
            }
            world.RegisterContact(
                shapeA.ShapeId,
                shapeB.ShapeId,
                shapeA.RigidBody,
                shapeB.RigidBody!,
                onA,
                onB,
                normal
            );
        }
        return true;
    }

    /// <summary>
    /// Whether the pair was found overlapping in this step. A fast body needs no sweep against it: a sweep that starts
    /// in an overlap ends there and adds nothing, yet costs as much as a full test.
    /// </summary>
    public bool HaveTouched(RigidBodyShape a, RigidBodyShape b) => touched.Contains(Key(a, b));

    public void ForgetTouches() => touched.Clear();

    /// <summary>Once the sweeps are over, adds the corners against the walls that the solver gave a contact to.</summary>
    public void SettleSweeps()
    {
        foreach (var (pair, shapeA, shapeB, onA, onB, normal) in sweptCorners)
            if (swept[pair] != ContactsOf(shapeA, shapeB))
                world.RegisterContact(pair.First, pair.Second, shapeA.RigidBody!, shapeB.RigidBody!, onA, onB, normal);
        swept.Clear();
        sweptCorners.Clear();
    }

    // Which contact places the pair uses; none at all if the solver has no record of it.
    private uint? ContactsOf(RigidBodyShape a, RigidBodyShape b) =>
        world.GetArbiter(Key(a, b).First, Key(a, b).Second, out var arbiter) ? arbiter.Handle.Data.UsageMask : null;

    private static ShapePair Key(RigidBodyShape a, RigidBodyShape b) =>
        a.ShapeId < b.ShapeId ? new(a.ShapeId, b.ShapeId) : new(b.ShapeId, a.ShapeId);

    private static bool Contains(BodyShape wall, Vector3 localPoint) =>
        wall.Convex.Bounds.Contains(localPoint)
        && (wall.Collider is BoxCollider || NarrowPhase.PointTest(wall.Convex, localPoint));

    // A blow at one corner can swing another at twice the speed of approach.
    private float Reach(BodyShape piece, BodyShape wall, Vector3 normal)
    {
        var approach = MathF.Max(0, Vector3.Dot(wall.RigidBody!.Velocity - piece.RigidBody!.Velocity, normal));
        return (2 * approach + piece.RigidBody.AngularVelocity.Length() * piece.Convex.Bounds.Extents.Largest)
            * StepDuration;
    }

    private readonly record struct ShapePair(ulong First, ulong Second)
    {
        public override int GetHashCode() => (int)((First * 0x9E3779B97F4A7C15UL ^ Second) >> 17);
    }

    private readonly record struct SweptCorner(
        ShapePair Pair,
        RigidBodyShape First,
        RigidBodyShape Second,
        Vector3 OnFirst,
        Vector3 OnSecond,
        Vector3 Normal
    );
}
