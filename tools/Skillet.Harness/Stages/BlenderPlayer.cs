using Skillet.Stages.Appliances.Blenders;

namespace Skillet.Harness.Stages;

/// <summary>Blends to the middle of the perfect band. A beginner taps first, and then lets go anywhere.</summary>
internal sealed class BlenderPlayer : StagePlayer<BlenderLevelStage>
{
    private static readonly Vector2 Thumb = new(380, 300);

    protected override void Play(BlenderLevelStage stage)
    {
        var liquid = stage.Blender.liquidController;
        var aim = IsSloppy
            ? liquid.maxFillAmount.Lerp(Random.Range(0.4f, 1f))
            : stage.Blender.marks.PerfectSpaceFactor.Lerp(0.5f);
        Game.Wait(0.8f);
        if (IsSloppy)
            Game.Click(Thumb);
        Game.Press(Thumb);
        Game.Wait(0.8f);
        Shot("Swirl");
        Game.TryWaitUntil(() => !stage.Blender.IsBlending || liquid.FillAmount >= aim, 6);
        Game.Release();
        Game.Wait(0.4f);
        Shot("Verdict");
    }
}
