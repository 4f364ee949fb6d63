namespace Skillet.Screens;

/// <summary>A goal at the end of a bar.</summary>
public sealed class LevelsProgressBarTarget : Component
{
    public required MTweenAnimation achieveAnimation;
    public required Text label;

    public void Initialize(string labelText)
    {
        label.text = labelText;
        achieveAnimation.SetBeginState();
    }

    public void PlayAchieveAnimation() => achieveAnimation.PlayForwardFromStart();
}
