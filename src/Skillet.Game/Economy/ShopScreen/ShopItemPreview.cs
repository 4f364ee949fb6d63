/*
 * Plays one of three animations on request, each from its start, and passes on the caller's
 * callback. Nothing here stops one animation when another begins, so callers must order them.
 */
namespace Skillet.Economy.ShopScreen;

/// <summary>The three ways in which a previewed item can show itself off.</summary>
public sealed class ShopItemPreview : Component
{
    public required MTweenAnimation unlockAnimation;
    public required MTweenAnimation defaultAnimation;
    public required MTweenAnimation idleAnimationAnimation;

    public void PlayUnlockAnimation(Action? onFinishCallback = null) =>
        unlockAnimation.Play(fromStart: true, onFinishCallback);

    public void PlayDefaultAnimation(Action? onFinishCallback = null) =>
        defaultAnimation.Play(fromStart: true, onFinishCallback);

    public void PlayIdleAnimation(Action? onFinishCallback = null) =>
        idleAnimationAnimation.Play(fromStart: true, onFinishCallback);

    protected override void OnCreate()
    {
        // Puts all three at their first pose, so none shows its end state before it is played.
        unlockAnimation.SetBeginState();
        defaultAnimation.SetBeginState();
        idleAnimationAnimation.SetBeginState();
    }
}
