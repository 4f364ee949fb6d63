/*
 * Rebuilds the bar on each call: every window becomes a pair of copied segments, kept in a list so
 * that the next call can destroy them, and the base class then moves the cursor along the track.
 */
namespace Skillet.App.Ui;

/// <summary>A straight bar with several windows.</summary>
public sealed class IngameMultiProgressBar : QuickTimeBar
{
    public required UIProgressBar beforeCorrectSpaceTemplate;
    public required UIProgressBar correctSpaceTemplate;
    public required RectTransform progressBarRectTransform;

    private readonly List<SceneObject> segments = [];

    public void SetReleaseInTimeEvent(MultiReleaseInTimeEvent timing)
    {
        segments.ForEach(segment => segment.Destroy());
        segments.Clear();

        // The latest window goes first, so that the earlier ones are drawn over its opaque segment.
        foreach (var window in timing.EventsTimes.OrderByDescending(time => time.RelativeCurvedCorrectTimeDelay))
        {
            // Windows from 0.2 to 0.3 and from 0.6 to 0.7 spawn fills of 0.7, 0.6, 0.3 and 0.2,
            // each covering the start of the one before.
            AddSegment(correctSpaceTemplate, window.RelativeCurvedCorrectTimeDuration);
            AddSegment(beforeCorrectSpaceTemplate, window.RelativeCurvedCorrectTimeDelay);
        }
        correctSpaceTemplate.Object.SetActive(false);
        beforeCorrectSpaceTemplate.Object.SetActive(false);
        FollowAlong(progressBarRectTransform, timing.RelativeCurvedProgress);
    }

    private void AddSegment(UIProgressBar original, float fill)
    {
        var segment = original.Object.Copy().Spawn(beforeCorrectSpaceTemplate.Transform.Parent);
        // From the second call on the templates are inactive, so each copy is switched on here.
        segment.SetActive(true);
        segment.Require<UIProgressBar>().UpdateFill(fill, immediately: true);
        segments.Add(segment);
    }
}
