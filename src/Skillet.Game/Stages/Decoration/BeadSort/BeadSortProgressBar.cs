namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>How full a compartment is, as a percentage in its colour.</summary>
public sealed class BeadSortProgressBar : BasePanel
{
    public required Text text;

    public void Initialize(Color color) => text.color = color;

    public void SetProgress(float progress) => text.text = $"{Math.Clamp(Maths.RoundToInt(progress * 100), 0, 100)}%";

    protected override void OnCreate() => hideAnimation.SetEndState();
}
