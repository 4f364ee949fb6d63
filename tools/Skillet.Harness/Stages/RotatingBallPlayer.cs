/*
 * Steers the ball with one short drag per call of Play, towards the nearest piece it has not yet
 * picked up. Both positions are read again each time, so the course corrects itself as the ball
 * rolls.
 */
using Skillet.Stages.Appliances.IceCreams;

namespace Skillet.Harness.Stages;

/// <summary>Rolls the ball to the nearest topping until none is left. A beginner veers off, and leaves as soon as he may.</summary>
internal sealed class RotatingBallPlayer : StagePlayer<RotatingBallLevelStage>
{
    private const float StrokeTime = 0.2f;
    private const float StrokeLength = 80;

    private static readonly Vector2 Thumb = new(360, 600);

    protected override void Play(RotatingBallLevelStage stage)
    {
        var ball = stage.Ball.Transform;
        // Pieces that already hang under the ball's transform are stuck to it and no longer count
        // as targets.
        var nearest = stage
            .tablewareContainer!.CookedObjects.Where(piece => !piece.Transform.IsUnder(ball))
            .MinBy(piece => Vector3.Distance(piece.Transform.Position, ball.Position));
        if ((IsSloppy || nearest is null) && TryClick(Panel<UIRotatingBallLevelStage>().nextStageButton))
            return;
        if (stage.StageProgress.Value > 0.5f)
            Shot("rolling");

        var way = nearest is null ? default : nearest.Transform.Position - ball.Position;
        // The ground's X and Z become the screen's X and Y.
        var stroke = new Vector2(way.X, way.Z).Normalized + (IsSloppy ? Random.InsideUnitCircle() : default);
        Game.Drag(Thumb, Thumb + stroke * StrokeLength, StrokeTime);
    }
}
