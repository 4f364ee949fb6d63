/*
 * Checks how tools follow the finger, turn, and stay inside their allowed area, and how a force
 * area moves loose food. Tool builds a counter with either a Mover or a MoverPosition and connects
 * it to the player's input, so the tests steer it by touching screen points that match places on
 * the counter. Most checks run for both kinds of mover, or for both mover types.
 */
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

public class MoverTests
{
    private static RestrictiveArea Fence => new() { areaWidth = 16, areaDepth = 16 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDefaultMoverCopiesTheFingerFromAnywhereAndStopsWithIt(bool inPhysicsStep)
    {
        using var game = new Pilot();
        var tool = Tool(inPhysicsStep, MoverType.Default);

        // Pressing far from the tool must not move it, since this mover copies the finger's travel
        // and not its place.
        game.Press(Pilot.ScreenPoint(new Vector3(-8, 0, -9)));
        game.Wait(0.3f);
        Assert.Equal(Vector3.Zero, tool.Transform.Position);

        game.MoveTo(Pilot.ScreenPoint(new Vector3(-2, 0, -9)), 1.5f);
        game.Step();
        var reached = tool.Transform.Position;
        // The finger travels 6 units, from x -8 to -2, and the tool trails it slightly at about
        // 5.3.
        Counter.AssertNear(new(5.3f, 0, 0), reached, 0.3f);

        game.Wait(1);
        Assert.Equal(reached, tool.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewMoverComesToTheFingerWithinItsFenceAndSpeed(bool inPhysicsStep)
    {
        using var game = new Pilot();
        var tool = Tool(inPhysicsStep, MoverType.New);
        tool.maxVelocity = 12;
        var (before, longestStep) = (Vector3.Zero, 0f);
        // The right side is evaluated before either variable is set, so the distance still uses
        // the previous position.
        game.Stepped += () =>
            (longestStep, before) = (
                MathF.Max(longestStep, Vector3.Distance(before, tool.Transform.Position)),
                tool.Transform.Position
            );

        game.Press(Pilot.ScreenPoint(new Vector3(-5, 0, 14)));
        game.Wait(3);
        game.Drag(game.Position, game.Position, 0);
        game.Wait(1);

        // The finger is at z 14, but the fence is 16 deep around the origin, so the tool stops at
        // 8.
        Counter.AssertNear(new(-5, 0, 8), tool.Transform.Position, 0.05f);
        // Equality, not just an upper limit: the tool must reach its top speed and never pass it.
        Assert.Equal(12 * Clock.FrameDuration, longestStep, 1e-3f);
    }

    [Theory]
    [InlineData(MoverType.Default)]
    [InlineData(MoverType.New)]
    public void StoppedTimeLeavesTheToolWhereItIs(MoverType type)
    {
        using var game = new Pilot();
        var tool = Tool(inPhysicsStep: false, type);
        Clock.TimeScale = 0;

        game.Drag(new(300, 500), new(500, 700));
        Clock.TimeScale = 1;
        // Time runs again here, so any movement saved up while it stood still would show.
        game.Wait(0.2f);

        Assert.Equal(Vector3.Zero, tool.Transform.Position);
    }

    /// <summary>
    /// Mover turns by the lean: 0.5 of 40 is 20, and a full left lean gives -10. MoverPosition
    /// turns by where it stands: at x 2.5 it turns right although the stick leans left.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0, 20)]
    [InlineData(false, -1, 0, -10)]
    [InlineData(true, -1, 2.5f, 20)]
    [InlineData(true, 1, -8, -10)]
    public void AToolTurnsByTheJoystickOrByWhereItStands(bool inPhysicsStep, float lean, float x, float yaw)
    {
        using var game = new Pilot();
        var tool = Tool(inPhysicsStep, MoverType.Default);
        (tool.maxRightRotate, tool.maxLeftRotate, tool.Transform.Position) = (40, 10, new(x, 0, 0));
        var stick = World.Find<Joystick>()!.background;

        game.Press(Pilot.ScreenPoint(stick) + new Vector2(lean, 0) * stick.Size / 2);
        game.Wait(2);

        Assert.Equal(yaw, Maths.DeltaAngle(0, tool.Transform.Euler.Y), 0.1f);
    }

    [Fact]
    public void AnAreaClampsToItsRectangleOrCircle()
    {
        var center = new SceneObject("Center").Transform;
        center.LocalPosition = new(1, 5, 0);
        var area = new RestrictiveArea
        {
            areaTransform = center,
            areaWidth = 2,
            areaDepth = 1,
            radius = 1,
        };
        // The area spans x 0 to 2 and z -0.5 to 0.5, and the height comes out as 0.
        Counter.AssertNear(new(2, 0, 0.5f), area.ClampPosition(new(5, 2, 5)));

        area.useRoundArea = true;
        // The offset (3, 4) has length 5, so it shrinks to (0.6, 0.8) from the centre at x 1. The
        // next point is 0.5 away, inside the circle, and stays.
        Counter.AssertNear(new(1.6f, 0, 0.8f), area.ClampPosition(new(4, 0, 4)));
        Counter.AssertNear(new(1.3f, 0, 0.4f), area.ClampPosition(new(1.3f, 0, 0.4f)));
    }

    [Fact]
    public void AForceAreaPullsLooseFoodBackToItsPlane()
    {
        using var game = new Pilot();
        _ = new Counter();
        var area = Props.Box(new(0, 2, 5), new(20, 4, 10));
        area.isTrigger = true;
        area.Object.Add(new ForceArea { toTransform = new SceneObject("Plane").Spawn().Transform });
        var (loose, held) = (Props.Cube(new(-3, 0.5f, 4), size: 1), Props.Cube(new(3, 0.5f, 4), size: 1));
        // A kinematic body stands for food that is being held, which the force must leave exactly
        // in place.
        held.IsKinematic = true;

        game.Wait(3);

        Assert.InRange(loose.Transform.Position.Z, 0, 0.8f);
        Assert.Equal(4, held.Transform.Position.Z);
    }

    private static MoverBase Tool(bool inPhysicsStep, MoverType type)
    {
        var counter = new Counter();
        MoverBase mover = inPhysicsStep
            ? new MoverPosition { restrictiveArea = Fence }
            : new Mover { restrictiveArea = Fence };
        new SceneObject("Tool").Spawn().Add(mover).SetMover(type);
        // The player gets the mover twice, through Handle for the plain touch calls and then under
        // its own type.
        counter.Player.AddListeners(new Handle(mover));
        counter.Player.AddListeners(mover);
        return mover;
    }

    private sealed class Handle(MoverBase mover) : IInteractable
    {
        public void PointerDown(Vector2 position) => mover.PointerDown(position);

        public void Drag(Vector2 position) => mover.Drag(position);

        public void PointerUp(Vector2 position) => mover.PointerUp(position);
    }
}
