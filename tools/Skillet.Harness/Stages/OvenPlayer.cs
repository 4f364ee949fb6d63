using Skillet.Stages.Appliances.Ovens;

namespace Skillet.Harness.Stages;

/// <summary>Taps in the middle of the gold. A beginner taps at any time, or lets the dish burn.</summary>
internal sealed class OvenPlayer : StagePlayer<BakerLevelStage>
{
    protected override void Play(BakerLevelStage stage)
    {
        var timing = stage.Strategy.ReleaseInTimeEvent;
        var aim = IsSloppy
            ? Random.Range(0.3f, 1.2f)
            : (timing.RelativePerfectTimeDelay + timing.RelativePerfectTimeDuration) / 2;
        Game.TryWaitUntil(() => timing.RelativeProgress.Value >= MathF.Min(aim, 1), 6);
        Shot("Baked");
        Game.Click(new Vector2(380, 400));
        Game.TryWaitUntil(() => stage.IsFinished, 3);
    }
}
