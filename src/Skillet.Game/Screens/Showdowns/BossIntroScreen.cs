using R3;
using Skillet.Restaurants.Showdowns;

namespace Skillet.Screens;

/// <summary>A screen before a duel: it names the boss under a banner, and one press leads on. Delays are in seconds.</summary>
public abstract class BossIntroScreen : Screen
{
    public required MTweenAnimation announcerShowAnimation;
    public required MTweenAnimation announcerHideAnimation;
    public required Text bossNameLabel;
    public required Image bossIconImage;

    private readonly CompositeDisposable pendingShows = [];

    protected override void ShowStart() => announcerShowAnimation.PlayForwardFromStart();

    /// <summary>The boss is made only when the customer before him has left, which may be after the screen opens.</summary>
    protected void NameTheBoss(Action? onNamed = null)
    {
        IEnumerable<Wait> Name()
        {
            BossCustomer? boss;
            while ((boss = BossCustomer.Current) is null)
                yield return Wait.Frame;
            (bossNameLabel.text, bossIconImage.sprite) = (boss.Name, boss.icon);
            onNamed?.Invoke();
        }

        StartRoutine(Name());
    }

    /// <summary>Is called off by <see cref="StartLeaving"/>.</summary>
    protected void ShowAfter(float delay, Action show) => pendingShows.Add(After(delay, show));

    protected void StartLeaving()
    {
        pendingShows.Clear();
        announcerShowAnimation.Stop();
        announcerHideAnimation.PlayForwardFromStart();
    }
}
