namespace Skillet.App.Sdk;

/// <summary>What shows in place of a rewarded video: a cooking tip and a countdown that the player must sit out.</summary>
public sealed class KitchenBreakCard : Component
{
    /// <summary>Real seconds, however the game's time is scaled.</summary>
    public float duration = 3;

    /// <summary>The second click of a double click must not close the card that the first one opened.</summary>
    public float closeDelay = 0.4f;
    public required Text tipLabel;
    public required Text countdownLabel;
    public required Image countdownRing;
    public required Button closeButton;

    private Action<bool>? onClosed;
    private float elapsed;

    public void Play(string tip, Action<bool> onCloseCallback)
    {
        (tipLabel.text, onClosed) = (tip, onCloseCallback);
        ShowCountdown();
    }

    protected override void OnCreate() => closeButton.OnClick.Add(() => Close(wasWatched: false));

    protected override void Update()
    {
        elapsed += Clock.UnscaledDeltaTime;
        ShowCountdown();
        if (Clock.HasReached(elapsed, duration))
            Close(wasWatched: true);
    }

    private void ShowCountdown()
    {
        countdownLabel.text = $"{MathF.Max(1, MathF.Ceiling(duration - elapsed))}";
        countdownRing.FillAmount = elapsed / duration;
        closeButton.interactable = elapsed >= closeDelay;
    }

    private void Close(bool wasWatched)
    {
        Enabled = false;
        Object.Destroy();
        onClosed?.Invoke(wasWatched);
    }
}
