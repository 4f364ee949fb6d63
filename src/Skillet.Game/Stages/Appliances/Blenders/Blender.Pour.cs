using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Stages.Appliances.Blenders;

public sealed partial class Blender
{
    /// <summary>Seconds that the stream takes to reach the glass.</summary>
    public float unloadingLiquidDropDelay = 0.3f;

    /// <summary>The point of the correct band from which on the pour fills the glass.</summary>
    public float correctSpaceTargetFillFactor = 0.5f;
    public Feedback unloadFeedback = new();

    private IDisposable? filling;

    /// <summary>The level that fills the glass to its brim.</summary>
    public float FullPourLevel => marks.CorrectSpaceFactor.Lerp(correctSpaceTargetFillFactor);

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        base.UnloadCookedObjects(target, onFinishCallback);
        unloadAnimation.OnSetEndState.AddOnce(() => MoveAway());
        if (target is not LiquidContainer { liquidController: var glass })
            return;
        liquidController.OnUnloadStart.AddFinal(() => StartPour(glass));
        liquidController.OnUnloadFinish.AddFinal(() =>
        {
            onFinishCallback?.Invoke();
            glass.After(unloadingLiquidDropDelay, () => EndPour(glass));
        });
        unloadFeedback.Play();
    }

    private void StartPour(LiquidController glass)
    {
        var jug = liquidController;
        glass.SetColor(jug.LiquidColor);
        glass.SetTransparency(jug.LiquidTransparency);
        LiquidController.SetParticleColor(glass.loadingLiquidEffect, jug.LiquidColor, jug.LiquidTransparency);
        var amount = Maths.Clamp01(jug.FillAmount / FullPourLevel) * glass.maxFillAmount.max;
        glass.After(unloadingLiquidDropDelay, () => Fill(glass, amount));
    }

    private void Fill(LiquidController glass, float amount)
    {
        var (start, end) = (liquidController.RotateAngle, liquidController.unloadedAngle);
        if (amount > 0)
            glass.PlayLoadingEffect();

        // A low level spills so late that the jug may be empty by now.
        if (end <= start)
            glass.SetFillAmount(amount);
        else
            filling = EveryFrame(() =>
                glass.SetFillAmount(amount * Maths.InverseLerp(start, end, liquidController.RotateAngle))
            );
    }

    private void EndPour(LiquidController glass)
    {
        glass.StopLoadingEffect();
        glass.NextFrame(() => filling?.Dispose());
    }
}
