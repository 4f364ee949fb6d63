namespace Skillet.Stages.Appliances.Blenders;

/// <summary>The bands on the jug: a perfect one within a correct one, both in levels of the liquid.</summary>
public sealed class BlenderMarks : Component
{
    // Lines at the two ends of the correct band.
    public required Transform correctSpaceMin;
    public required Transform correctSpaceMax;

    // Bars of height 1 that reach from those lines to the perfect band.
    public required Transform correctSpaceMinMarker;
    public required Transform correctSpaceMaxMarker;

    /// <summary>A centred bar of height 1.</summary>
    public required Transform perfectSpace;

    /// <summary>From levels to the marks' own units.</summary>
    public float scaleFactor = 1.2f;

    public required MTweenAnimation showAnimation;
    public required MTweenAnimation correctHighlight;
    public required MTweenAnimation perfectHighlight;

    public MinMaxFloat CorrectSpaceFactor { get; private set; }
    public MinMaxFloat PerfectSpaceFactor { get; private set; }

    public void SetBands(MinMaxFloat correct, MinMaxFloat perfect)
    {
        (CorrectSpaceFactor, PerfectSpaceFactor) = (correct, perfect);
        Place(perfectSpace, perfect.Lerp(0.5f));
        Place(correctSpaceMin, correct.min);
        Place(correctSpaceMax, correct.max);
        Stretch(perfectSpace, perfect.max - perfect.min);
        Stretch(correctSpaceMinMarker, perfect.min - correct.min);
        Stretch(correctSpaceMaxMarker, correct.max - perfect.max);
    }

    public BlendVerdict Judge(float level) =>
        PerfectSpaceFactor.ContainsValue(level) ? BlendVerdict.Perfect
        : CorrectSpaceFactor.ContainsValue(level) ? BlendVerdict.Correct
        : BlendVerdict.Miss;

    public void Show(bool immediately = false)
    {
        showAnimation.SetBeginState();
        showAnimation.PlayOrJump(immediately);
    }

    /// <summary>Takes the marks away, unless they never came.</summary>
    public void Hide(bool immediately = false)
    {
        if (showAnimation.CurrentState is MTweenState.None or MTweenState.BeginState or MTweenState.PlayedBackward)
            return;
        if (immediately)
            showAnimation.SetBeginState();
        else
            showAnimation.PlayBackwardFromEnd();
    }

    /// <summary>Lights up the bands that a level lies in.</summary>
    public void Highlight(float level)
    {
        var verdict = Judge(level);
        Light(correctHighlight, verdict != BlendVerdict.Miss);
        Light(perfectHighlight, verdict == BlendVerdict.Perfect);
    }

    protected override void OnCreate()
    {
        showAnimation.SetBeginState();
        correctHighlight.SetBeginState();
        perfectHighlight.SetBeginState();
    }

    private static void Light(MTweenAnimation highlight, bool isOn)
    {
        if (isOn == (highlight.CurrentState is MTweenState.PlayedForward or MTweenState.EndState))
            return;
        if (isOn)
            highlight.PlayForward();
        else
            highlight.PlayBackward();
    }

    private void Place(Transform mark, float level) => mark.LocalPosition = Vector3.Up * level * scaleFactor;

    private void Stretch(Transform bar, float levels) => bar.LocalScale = bar.LocalScale.WithY(levels * scaleFactor);
}
