/*
 * Reveals one pooled icon after a delay, with an optional loading phase before it and a cross over
 * it when the ingredient is unwanted. Init sets the data and rewinds the animations, and must come
 * before the Show methods, which read that data. Every wait goes through Later, which gathers the
 * timers so that disabling the icon cancels them all.
 */
using R3;

namespace Skillet.Restaurants.Customers;

/// <summary>An ingredient's icon, which can be crossed out or ticked off.</summary>
public sealed class RecipeEmojiIngredient : Component
{
    public required Image ingredientImage;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation forbiddenShowAnimation;
    public required MTweenAnimation readyAnimation;
    public required MTweenAnimation loadShowAnimation;
    public required MTweenAnimation loadHideAnimation;
    public float loadAnimationDuration = 1;

    private readonly CompositeDisposable timers = [];
    private bool isLoading;

    public IngredientType CurrentIngredientType { get; private set; }

    /// <summary>False for an ingredient that the dish must not contain.</summary>
    public bool IsCorrect { get; private set; }

    public void Init(IngredientType ingredientType, Sprite? ingredientSprite, bool isCorrect, bool isLoading = false)
    {
        (CurrentIngredientType, IsCorrect, this.isLoading) = (ingredientType, isCorrect, isLoading);
        ingredientImage.sprite = ingredientSprite;
        showAnimation.SetBeginState();
        forbiddenShowAnimation.SetBeginState();
        loadHideAnimation.SetBeginState();
        loadShowAnimation.SetBeginState();
    }

    /// <summary>
    /// The loading flag is read when the delay runs out, not when this is called. A loading icon
    /// plays its loading animation first and is revealed as that starts to hide.
    /// </summary>
    public void ShowIngredient(float delay, bool immediately) =>
        Later(
            delay,
            () =>
            {
                if (isLoading)
                    PlayLoadAnimation(() => Reveal(showAnimation, immediately));
                else
                    Reveal(showAnimation, immediately);
            }
        );

    /// <summary>
    /// Does nothing for a correct ingredient, so a bubble can call it on its whole row.
    /// </summary>
    public void TryShowForbidden(float delay, bool immediately)
    {
        if (!IsCorrect)
            Later(delay, () => Reveal(forbiddenShowAnimation, immediately));
    }

    public void ShowReadyIndicator()
    {
        if (IsCorrect)
            readyAnimation.PlayForward();
    }

    public void HideReadyIndicator()
    {
        if (IsCorrect)
            readyAnimation.PlayBackward();
    }

    /// <summary>
    /// Runs in three steps: the loader plays in, stays for loadAnimationDuration seconds, then
    /// plays out. The callback comes just before the last step, so the icon appears while the
    /// loader leaves.
    /// </summary>
    public void PlayLoadAnimation(Action? onHideStart = null)
    {
        loadShowAnimation.Play(fromStart: true, () => Later(loadAnimationDuration, FinishLoading));

        void FinishLoading()
        {
            onHideStart?.Invoke();
            loadHideAnimation.PlayForwardFromStart();
        }
    }

    // An icon that went back to its pool must not show late.
    protected override void OnDisable() => timers.Clear();

    /// <summary>
    /// Clear empties the set but leaves it usable, whereas Dispose would cancel every timer added
    /// later, and an icon from the pool is used again.
    /// </summary>
    private void Later(float delay, Action action) => timers.Add(After(delay, action));

    private static void Reveal(MTweenAnimation animation, bool immediately)
    {
        if (immediately)
            animation.SetEndState();
        else
            animation.PlayForward();
    }
}
