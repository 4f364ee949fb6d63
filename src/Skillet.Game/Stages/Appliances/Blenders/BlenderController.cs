using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Stages.Appliances.Blenders;

/// <summary>Hold to blend: the level rises until the finger lifts or the time is up.</summary>
public sealed class BlenderController : Component, IInteractable
{
    public required Blender blender;

    private bool isComplete;
    private IngameProgressBar? progressBar;

    /// <summary>Raised once. A release before the threshold only pauses the blend.</summary>
    public Signal OnBlendComplete { get; } = new();
    public ReleaseInTimeEvent ReleaseInTimeEvent { get; private set; } = null!;

    public bool IsComplete => isComplete;

    /// <summary>A bar that follows the blend. Give it before the event.</summary>
    public void SetProgressBar(IngameProgressBar bar) => progressBar = bar;

    public void SetReleaseInTimeEvent(ReleaseInTimeEventDesc desc)
    {
        ReleaseInTimeEvent = new(desc);
        blender.marks.SetBands(desc.correctSpaceFactor, desc.perfectSpaceFactor);
        progressBar?.SetReleaseInTimeEvent(ReleaseInTimeEvent);
    }

    /// <summary>Ends the blend where it stands, as a release after the threshold would.</summary>
    public void Complete()
    {
        if (isComplete)
            return;
        isComplete = true;
        blender.StopBlend();
        OnBlendComplete.Raise();
    }

    public void PointerDown(Vector2 position)
    {
        if (!isComplete)
            blender.StartBlend();
    }

    public void Drag(Vector2 position) { }

    public void PointerUp(Vector2 position)
    {
        blender.StopBlend();
        if (ReleaseInTimeEvent.RelativeProgress.Value > ReleaseInTimeEvent.ReleaseInTimeEventDesc.minThreshold)
            Complete();
    }

    protected override void Update()
    {
        if (!blender.IsBlending)
            return;
        var liquid = blender.liquidController;
        ReleaseInTimeEvent.Update(Clock.DeltaTime);
        blender.marks.Highlight(liquid.FillAmount);
        liquid.SetFillAmount(liquid.maxFillAmount.max * Maths.Clamp01(ReleaseInTimeEvent.RelativeCurvedProgress.Value));
        LiquidController.SetParticleColor(blender.blendEffect, liquid.LiquidColor, liquid.LiquidTransparency);
        if (ReleaseInTimeEvent.CurrentState.Value == ReleaseInTimeEvent.State.CompleteFilling)
            Complete();
    }
}
