namespace Skillet.App.Ui;

/// <summary>A round gauge with a correct and a perfect window. Its hand makes one turn about its local x axis.</summary>
public sealed class IngameRoundProgressBar : QuickTimeBar
{
    public required UIProgressBar beforeCorrectSpace;
    public required UIProgressBar beforePerfectSpace;
    public required UIProgressBar perfectSpace;
    public required UIProgressBar correctSpace;

    public void SetReleaseInTimeEvent(ReleaseInTimeEvent timing)
    {
        beforePerfectSpace.UpdateFill(timing.RelativeCurvedPerfectTimeDelay, immediately: true);
        perfectSpace.UpdateFill(timing.RelativeCurvedPerfectTimeDuration, immediately: true);
        beforeCorrectSpace.UpdateFill(timing.RelativeCurvedCorrectTimeDelay, immediately: true);
        correctSpace.UpdateFill(timing.RelativeCurvedCorrectTimeDuration, immediately: true);
        Follow(timing.RelativeCurvedProgress, share => cursor.LocalEuler = new(share * 360, 0, 0));
    }
}
