namespace Skillet.Core.Tweens;

/// <summary>An animation that shows something on its way to the end state, and hides it on its way to the begin.</summary>
public abstract class MBTweenAnimationAbstract : ExtendedComponent
{
    public abstract Signal OnEndStateSetEvent { get; }
    public abstract Signal OnBeginStateSetEvent { get; }
    public abstract bool IsAnimationRunning { get; set; }
    public abstract bool IsInBeginState { get; }
    public abstract bool IsInEndState { get; }

    public abstract void SetEndState(float delay = 0);

    public abstract void SetBeginState(float delay = 0);

    public abstract void SetBeginStateImmediately();

    public abstract void SetEndStateImmediately();
}
