using Skillet.Stages.Decoration.Dispensers;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Harness.Stages;

/// <summary>What a finger does in a decoration stage.</summary>
public static class DecorationGestures
{
    public static Vector2 PointOf(BaseDecoration decoration) =>
        Pilot.ScreenPoint(decoration.DecorationPlateObject.Transform.Object.GetInChildren<Collider>()!.Transform);

    extension(Pilot game)
    {
        /// <summary>Picks a decoration in the way that the settings ask for.</summary>
        public void Pick(BaseDecoration decoration)
        {
            var point = PointOf(decoration);
            if (GameSettings.Instance.decorationSelectionType == DecorationSelectionType.DownAndSwipe)
                game.Drag(point, point + new Vector2(0, 160), 0.15f);
            else
                game.Click(point);
        }

        /// <summary>Leads a dispenser in a spiral out to some reach from the dish's middle, and leaves the finger down.</summary>
        public void StartSpreading(BaseFoodDecorationContainer dispenser, float seconds, float reach)
        {
            // A pulled dispenser goes under the finger; any other copies the finger's way over the worktop.
            var above = dispenser.Transform.Parent!.Position;
            var middle = GameSettings.Instance.sauceMoverType == MoverType.New ? above : above.WithY(0);
            game.Press(Pilot.ScreenPoint(middle));
            for (var time = 0f; time < seconds; time += Clock.FrameDuration)
            {
                var share = MathF.Sqrt(time / seconds);
                game.MoveTo(Pilot.ScreenPoint(middle + (Vector2.AtAngle(share * 1000) * share * reach).AtHeight(0)));
            }
        }
    }
}
