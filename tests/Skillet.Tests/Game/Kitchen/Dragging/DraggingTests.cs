/*
 * Drags a cube over the bare counter with a simulated finger. The same moves run for a cube on the
 * controller's layer and for one on the default layer, which must not stir. Heights and positions
 * are checked after the press, the move and the release.
 */
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

public class DraggingTests
{
    private const int DragLayer = 9;

    [Theory]
    [InlineData(DragLayer, true)]
    [InlineData(LayerMask.DefaultLayer, false)]
    public void AnObjectOnTheDragLayerRisesFollowsTheFingerAndDrops(int layer, bool isPicked)
    {
        using var game = new Pilot();
        var counter = new Counter();
        counter.Player.AddListeners(
            counter.Player.Object.Add(new DraggableObjectsController { dragObjectsLayer = DragLayer })
        );
        var apple = Props.Cube(new(0, 1, 0), size: 2).Object.Add(new Draggable()).Transform;
        apple.Object.Layer = layer;
        var grip = Pilot.ScreenPoint(apple);

        game.Press(grip);
        game.Wait(0.5f);
        Assert.Equal(isPicked ? 3 : 1, apple.Position.Y, 0.2f);

        // The target is the point under the first touch at height 5, shifted by (6, 0, 4). The
        // apple must move by that same shift from where it stood, to (6, 5, 4), and not jump to
        // the finger. Released, it falls back to y = 1, half its size above the counter.
        game.MoveTo(Pilot.ScreenPoint(Plane.AtHeight(5).PointUnder(grip)!.Value + new Vector3(6, 0, 4)), 1);
        Counter.AssertNear(isPicked ? new(6, 5, 4) : new(0, 1, 0), apple.Position, 0.1f);

        game.Release();
        game.Wait(2);
        Counter.AssertNear(isPicked ? new(6, 1, 4) : new(0, 1, 0), apple.Position, 0.2f);
    }
}
