/*
 * Sets two fixed segments at once to the window's end and start, then has the base class move the
 * cursor along the track, replacing the subscription of an earlier call.
 */
namespace Skillet.App.Ui;

/// <summary>A straight bar with one window.</summary>
public sealed class IngameProgressBar : QuickTimeBar
{
    public required UIProgressBar beforeCorrectSpace;
    public required UIProgressBar correctSpace;
    public required RectTransform progressBarRectTransform;

    public void SetReleaseInTimeEvent(ReleaseInTimeEvent timing)
    {
        beforeCorrectSpace.UpdateFill(timing.RelativeCurvedCorrectTimeDelay, immediately: true);
        correctSpace.UpdateFill(timing.RelativeCurvedCorrectTimeDuration, immediately: true);
        FollowAlong(progressBarRectTransform, timing.RelativeCurvedProgress);
    }
}
