/*
 * Checks how the on-screen joystick turns touches into a direction and into calls on the listeners
 * registered with the player. Each test builds a Counter, registers Recorder objects and moves a
 * simulated finger; the recorders write down the calls in the order they arrive, and that order is
 * what gets compared.
 */
namespace Skillet.Tests.Game.Kitchen;

public class JoystickTests
{
    [Fact]
    public void ATouchReachesTheRegisteredObjectsInAFixedOrder()
    {
        using var game = new Pilot();
        var counter = new Counter();
        var (replaced, tool) = (new Recorder(), new Recorder());
        // The casts choose the overload, as Recorder implements both interfaces. A second single
        // registration under the same interface replaces the first, so replaced hears nothing,
        // while the joystick registration stands beside the other.
        counter.Player.AddListeners((IInteractable)replaced);
        counter.Player.AddListeners((IInteractable)tool);
        counter.Player.AddListeners((IJoystickInteractable)tool);

        game.Drag(counter.JoystickCenter, counter.JoystickCenter + new Vector2(350, 0), seconds: 0);

        Assert.Equal(
            ["lean 0", "drag", "joystick down", "down", "drag", "lean 1", "drag", "let go 1", "up"],
            tool.Heard
        );
        Assert.Empty(replaced.Heard);
        Assert.Equal(Vector2.Zero, counter.Joystick.handle.AnchoredPosition);
    }

    [Fact]
    public void AListenerThatClearsTheListEndsTheRound()
    {
        using var game = new Pilot();
        var counter = new Counter();
        // Clearing the list during the first listener's down call keeps down and up from the
        // second. Its one drag was delivered before the down round began.
        var (first, second) = (new Recorder { OnDown = counter.Player.RemoveAllListeners }, new Recorder());
        counter.Player.AddListeners(new IInteractable[] { first, second });

        game.Click(counter.JoystickCenter);

        Assert.Equal(["drag"], second.Heard);
    }

    /// <summary>
    /// With a dead zone of 0.2, a push of 0.1 gives zero. A push of (0.9, 1.2) has length 1.5 and
    /// is cut to (0.6, 0.8). Snapping turns 0.34 beside 0.94 into 0. In the last row the ignored
    /// axis does not shrink the other: 0.5 stays, though the length is 1.03.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 0.1f, 0, 0, 0)]
    [InlineData(AxisOptions.Both, false, 0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(AxisOptions.Both, false, 0.9f, 1.2f, 0.6f, 0.8f)]
    [InlineData(AxisOptions.Both, true, 0.34f, 0.94f, 0, 1)]
    [InlineData(AxisOptions.Both, true, -0.3f, -0.4f, -1, -1)]
    [InlineData(AxisOptions.Horizontal, true, -0.3f, 0.9f, -1, 0)]
    [InlineData(AxisOptions.Vertical, false, 0.9f, 0.5f, 0, 0.5f)]
    public void TheDirectionIsLimitedAndSnapped(AxisOptions axes, bool snap, float x, float y, float wantX, float wantY)
    {
        using var game = new Pilot();
        var counter = new Counter();
        var joystick = counter.Joystick;
        (joystick.axisOptions, joystick.snapX, joystick.snapY, joystick.deadZone) = (axes, snap, snap, 0.2f);

        // Offsets are in halves of the background's size, so 1 is its edge.
        game.Press(counter.JoystickCenter + new Vector2(x, y) * joystick.background.Size / 2);

        Counter.AssertNear(new(wantX, wantY, 0), joystick.Direction.WithZ(0));
    }

    [Fact]
    public void AWidgetInAScrollViewPassesItsDragToBoth()
    {
        using var game = new Pilot();
        var counter = new Counter();
        var view = counter.Screen.Object.Child("View", isWidget: true).Add(new UIDraggedActiveArea());
        var cell = view.Object.Child("Cell", isWidget: true);
        // Lets the cell catch the touch, so the joystick can hear of it only through PassDrag.
        cell.Add(new Image { blocksPointer = true });
        cell.Add(new PassDrag { passToJoystick = counter.Joystick });
        var (tool, swipe) = (new Recorder(), Direction.None);
        counter.Player.AddListeners((IInteractable)tool);
        view.OnDragDirection.Add(direction => swipe = direction);

        game.Drag(Canvas.Size / 2, Canvas.Size / 2 + new Vector2(-90, 40), seconds: 0);

        Assert.Equal(Direction.Left, swipe);
        Assert.Equal(["drag", "down", "drag", "drag", "up"], tool.Heard);
    }

    private sealed class Recorder : IInteractable, IJoystickInteractable
    {
        public List<string> Heard { get; } = [];
        public Action? OnDown { get; init; }

        public void PointerDown(Vector2 position)
        {
            Heard.Add("down");
            OnDown?.Invoke();
        }

        public void Drag(Vector2 position) => Heard.Add("drag");

        public void PointerUp(Vector2 position) => Heard.Add("up");

        public void JoystickPointerDown(Vector2 position) => Heard.Add("joystick down");

        /// <summary>
        /// One decimal at most, so a full lean reads "1" and small float errors vanish.
        /// </summary>
        public void JoystickDrag(Vector2 joystick) => Heard.Add($"lean {joystick.Length():0.#}");

        public void JoystickPointerUp(Vector2 joystick) => Heard.Add($"let go {joystick.X:0.#}");
    }
}
