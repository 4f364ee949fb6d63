using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Skillet.Engine.Physics;

/// <summary>The Jitter world, with the few operations on it that the links share.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>In radians a step.</summary>
    private const float LeastTilt = 0.005f;

    private const int MostCarriedShifts = 16;

    private readonly PhysicsWorld rules;
    private readonly CornerContacts corners;
    private readonly Dictionary<ulong, BodyShape> shapes = [];
    private readonly List<Shift> carried = [];
    private readonly List<Arbiter> forbidden = [];

    public Solver(PhysicsWorld rules)
    {
        this.rules = rules;
        World = new()
        {
            BroadPhaseFilter = this,
            SubstepCount = 2,
            // The regular mode orders contacts differently from run to run.
            SolveMode = Jitter2.SolveMode.Deterministic,
            CcdIterations = 1,
            CcdVelocityThreshold = 4,
        };
        World.NarrowPhaseFilter = corners = new CornerContacts(World);
        World.PreSubStep += _ => corners.SettleSweeps();
    }

    public Jitter2.World World { get; }

    public static void WakeNeighbours(RigidBody body)
    {
        foreach (var arbiter in body.Contacts)
            (arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
    }

    public RigidBody CreateBody(Pose pose)
    {
        var body = World.CreateRigidBody();
        (body.Position, body.Orientation, body.Damping) = (pose.Position, pose.Rotation, (0, 0));
        return body;
    }

    /// <summary>Sets a body down elsewhere. A short hop keeps its contacts, so a carried pile stays as firm as one at rest.</summary>
    public void Place(RigidBody body, Pose pose)
    {
        // A contact keeps its normal in world axes. Kept through a tilt, it would hold food to a floor that has turned over.
        var turn = pose.Rotation * ((Quaternion)body.Orientation).Inverted;
        var isTilted = (turn * Vector3.Up).XZ.Length() > LeastTilt;
        if (isTilted || !pose.IsNear(new(body.Position, body.Orientation), 0.6f))
            body.ClearContactCache();
        (body.Data.Position, body.Data.Orientation) = (pose.Position, pose.Rotation);
        Reshaped(body);
    }

    public void Reshaped(RigidBody body)
    {
        foreach (var shape in body.Shapes)
            World.DynamicTree.Update(shape);
        body.SetActivationState(true);
        if (body.MotionType == MotionType.Static)
            WakeNeighbours(body);
    }

    /// <summary>Records that a dynamic body was moved by its transform in this step.</summary>
    public void NoteCarried(Shift shift)
    {
        if (carried.Count < MostCarriedShifts && !WasCarried(shift))
            carried.Add(shift);
    }

    public bool WasCarried(Shift shift)
    {
        foreach (var known in carried)
            if (known.Matches(shift))
                return true;
        return false;
    }

    public void Step(float duration)
    {
        corners.StepDuration = duration;
        corners.ForgetTouches();
        World.Step(duration, multiThread: false);
        carried.Clear();
    }

    public void Remember(BodyShape shape) => shapes[shape.ShapeId] = shape;

    public void Forget(BodyShape shape) => shapes.Remove(shape.ShapeId);

    public (Collider First, Collider Second) CollidersOf(Arbiter arbiter) =>
        (shapes[arbiter.Handle.Data.Key.Key1].Collider, shapes[arbiter.Handle.Data.Key.Key2].Collider);

    /// <summary>Ends the contacts that a change of layer or a newly ignored pair no longer allows.</summary>
    public void DropForbiddenContacts(RigidBody body)
    {
        foreach (var arbiter in body.Contacts)
            if (CollidersOf(arbiter) is var (first, second) && !rules.CanInteract(first, second))
                forbidden.Add(arbiter);
        foreach (var arbiter in forbidden)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            World.Remove(arbiter);
        }
        forbidden.Clear();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((BodyShape)proxyA, (BodyShape)proxyB);
        return (a.RigidBody!.MotionType == MotionType.Dynamic || b.RigidBody!.MotionType == MotionType.Dynamic)
            && rules.CanInteract(a.Collider, b.Collider)
            && !CannotMeetInStep(a, b);
    }

    // The solver asks this filter too for the pairs that a fast body should sweep against over the step. A pan in a
    // toss is fast, and would sweep each of its parts against most of the food it carries.
    private bool CannotMeetInStep(BodyShape a, BodyShape b) =>
        (a.RigidBody!.EnableCcd || b.RigidBody!.EnableCcd)
        && (corners.HaveTouched(a, b) || BoxSeparation.AreApart(a, b, corners.StepDuration));

    public void Dispose() => World.Dispose();
}
