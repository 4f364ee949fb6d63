namespace Skillet.App.Sdk;

/// <summary>A reward behind an advertisement. However often its button is clicked, one showing pays once.</summary>
/// <param name="owner">Hears nothing more once it is destroyed.</param>
/// <param name="slot">The store channel's name for the advertisement.</param>
/// <param name="placement">The publisher's name for it; null when the reward goes through a shop price, which has its own.</param>
public sealed class RewardedOffer(Component owner, string slot, string? placement = null)
{
    private bool isShowing;

    /// <summary>Lets the reward be earned again with another showing.</summary>
    public bool IsRepeatable { get; init; }
    public bool WasEarned { get; private set; }

    /// <summary>Each asking is reported to the channel.</summary>
    public bool IsReady => ADManager.Instance.IsAdReady(slot);

    /// <param name="onDeclined">Runs when the player closed the advertisement early. The offer still stands.</param>
    public void Watch(Action onReward, Action? onDeclined = null)
    {
        if (isShowing || (WasEarned && !IsRepeatable))
            return;
        isShowing = true;
        ADManager.Instance.OpenAd(slot, OnClosed);

        void OnClosed(bool wasWatched)
        {
            if (wasWatched && placement is not null)
                OvletManager.Instance.ShowRewarded(placement, Settle);
            else
                Settle(wasWatched);
        }

        void Settle(bool isEarned)
        {
            isShowing = false;
            WasEarned |= isEarned;
            if (owner.Exists())
                (isEarned ? onReward : onDeclined)?.Invoke();
        }
    }
}
