namespace Skillet.Screens;

/// <summary>A small picture that comes and goes beside a stage's badge.</summary>
public sealed class LevelStageFeedbackItemEmoji : Component
{
    public required MTweenAnimation showAnimation;

    protected override void OnCreate() => showAnimation.SetBeginState();

    public void Show() => showAnimation.PlayForward();

    public void Hide() => showAnimation.PlayBackward();
}
