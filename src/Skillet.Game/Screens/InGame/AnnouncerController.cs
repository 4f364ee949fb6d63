namespace Skillet.Screens;

/// <summary>A banner that calls out one of its texts, at random.</summary>
public sealed class AnnouncerController : Component
{
    /// <summary>Localisation keys; at least one.</summary>
    public required List<string> progressAnnouncers;
    public required Text announcerText;
    public required MTweenAnimation announcerTween;

    private bool isReplayDue;

    public bool IsPlaying { get; private set; }

    protected override void OnCreate() => announcerTween.OnSetEndState.Add(OnEnded);

    /// <summary>While one is playing, one more follows it, however many are asked for.</summary>
    public void ShowAnnouncer()
    {
        if (IsPlaying)
            isReplayDue = true;
        else
            PlayAnnouncer();
    }

    public void PlayAnnouncer()
    {
        (IsPlaying, isReplayDue) = (true, false);
        announcerText.text = Localization.Get(Rng.Shared.Pick(progressAnnouncers));
        announcerTween.PlayForwardFromStart();
    }

    private void OnEnded()
    {
        IsPlaying = false;
        if (isReplayDue)
            PlayAnnouncer();
    }
}
