using R3;

namespace Skillet.App.Ui;

/// <summary>
/// Shows when to let go: a cursor that travels past coloured windows. A window is a segment filled to the window's end,
/// under an opaque one filled to its start.
/// </summary>
public abstract class QuickTimeBar : Component
{
    public required Transform cursor;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    private IDisposable? following;

    public void Show(bool immediately = false)
    {
        hideAnimation.Stop();
        if (immediately)
            showAnimation.SetEndState();
        else
            showAnimation.PlayForwardFromStart();
    }

    public void Hide(bool immediately = false, bool fromStart = true)
    {
        showAnimation.Stop();
        if (immediately)
            hideAnimation.SetEndState();
        else if (fromStart)
            hideAnimation.PlayForwardFromStart();
        else
            hideAnimation.PlayForward();
    }

    protected override void OnDestroy() => following?.Dispose();

    protected void Follow(Observable<float> progress, Action<float> placeCursor)
    {
        following?.Dispose();
        following = progress.Subscribe(placeCursor);
    }

    protected void FollowAlong(RectTransform track, Observable<float> progress)
    {
        var width = track.Size.X;
        Follow(progress, share => cursor.LocalPosition = new(width * (share - 0.5f), 0, 0));
    }
}
