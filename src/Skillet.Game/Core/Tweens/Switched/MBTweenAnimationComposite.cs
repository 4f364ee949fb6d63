/*
 * Puts two groups behind the interface of one: runs, jumps, state and event of the end go to
 * showAnim, and those of the begin to hideAnim. Neither group is stopped when the other starts.
 */
namespace Skillet.Core.Tweens;

/// <summary>Shows with one group and hides with another.</summary>
public sealed class MBTweenAnimationComposite : MBTweenAnimationAbstract
{
    public required MBTweenAnimation showAnim;
    public required MBTweenAnimation hideAnim;

    public override Signal OnEndStateSetEvent => showAnim.OnEndStateSetEvent;
    public override Signal OnBeginStateSetEvent => hideAnim.OnBeginStateSetEvent;
    /// <summary>
    /// The two states come from separate groups, so after a show and a hide both can be true.
    /// </summary>
    public override bool IsInBeginState => hideAnim.IsInBeginState;
    public override bool IsInEndState => showAnim.IsInEndState;

    public override bool IsAnimationRunning
    {
        get => showAnim.IsAnimationRunning || hideAnim.IsAnimationRunning;
        set => showAnim.IsAnimationRunning = hideAnim.IsAnimationRunning = value;
    }

    public override void SetEndState(float delay = 0) => showAnim.SetEndState(delay);

    public override void SetBeginState(float delay = 0) => hideAnim.SetBeginState(delay);

    public override void SetBeginStateImmediately() => hideAnim.SetBeginStateImmediately();

    public override void SetEndStateImmediately() => showAnim.SetEndStateImmediately();
}
