/*
 * Checks which boxes in the scene receive a press or drag that CustomPhysicsRaycaster sends along
 * the ray under the finger. Recorder components on the boxes log the calls they get, and the tests
 * compare those logs after a click or drag through the screen.
 */
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

public class RaycasterTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APressReachesTheNearestObjectsUnlessAWidgetCoversThem(int served)
    {
        using var game = new Pilot();
        var counter = new Counter();
        counter.Camera.Object.Add(new CustomPhysicsRaycaster { maxRayIntersections = served });
        var far = Props.Box(new(0, 4, -3), new(2)).Object.Add(new Recorder());
        var near = Props.Box(new(0, 8, -6), new(2)).Object.Add(new Recorder());
        var middle = Pilot.ScreenPoint(near.Transform);

        // The joystick's widget still covers this point, so the first click must stop there.
        game.Click(middle);
        Assert.Empty(near.Heard);

        counter.Joystick.Object.SetActive(false);
        game.Click(middle);
        // Down and up go to each box served, but drag and end go to just one: the near box when
        // one is served, the far box when two are.
        Assert.Equal(["begin", "down", "move", .. served == 1 ? new[] { "drag", "up", "end" } : ["up"]], near.Heard);
        Assert.Equal(served == 1 ? [] : ["begin", "down", "move", "drag", "up", "end"], far.Heard);
    }

    [Fact]
    public void ADragStaysWithTheObjectItBeganOn()
    {
        using var game = new Pilot();
        var counter = new Counter();
        counter.Joystick.Object.SetActive(false);
        counter.Camera.Object.Add(new CustomPhysicsRaycaster());
        var box = Props.Box(new(0, 1, 0), new(2)).Object.Add(new Recorder());

        game.Drag(Pilot.ScreenPoint(box.Transform), new(50, 50), seconds: 0);
        game.Click(new Vector2(50, 50));

        // No "up", because the finger is released away from the box, and the later click adds
        // nothing.
        Assert.Equal(["begin", "down", "move", "drag", "drag", "end"], box.Heard);
    }

    private sealed class Recorder : Component, IPointerTouchHandler, IPointerDragHandler
    {
        public List<string> Heard { get; } = [];

        public void PointerDown(InputInfo input) => Hear("down", input);

        public void PointerMove(InputInfo input) => Hear("move", input);

        public void PointerUp(InputInfo input) => Hear("up", input);

        public void PointerBeginDrag(InputInfo input) => Hear("begin", input);

        public void PointerDrag(InputInfo input) => Hear("drag", input);

        public void PointerEndDrag(InputInfo input) => Hear("end", input);

        private void Hear(string call, InputInfo input)
        {
            // Holds for drags as well: the hit must still name this object after the finger has
            // left it.
            Assert.Same(Object, input.RaycastHit.Collider.Object);
            Heard.Add(call);
        }
    }
}
