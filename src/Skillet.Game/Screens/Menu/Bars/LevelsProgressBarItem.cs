/*
 * Holds animations keyed by state, and shows a state by bringing its animation to the end and then
 * returning the others to their beginning. Initialize comes first, so that a new mark starts with
 * no state shown.
 */
namespace Skillet.Screens;

/// <summary>The mark of one order on a bar.</summary>
public class LevelsProgressBarItem : Component
{
    public enum State
    {
        NotReadyToPass = 0,
        ReadyToPass = 1,
        Passed = 2,
    }

    public List<StateData> stateDatas = [];

    /// <summary>
    /// Null differs from each state, so every animation goes back to its beginning.
    /// </summary>
    public void Initialize() => ResetOtherTweens(null);

    /// <summary>For a state without an animation nothing happens, and the callback is not called.</summary>
    public void PlayStateAnimation(State state, bool immediately, Action? callback = null)
    {
        if (stateDatas.Find(data => data.State == state)?.ShowAnimation is not { } animation)
            return;
        if (immediately)
        {
            animation.SetEndState();
            Settle();
            return;
        }
        animation.OnSetEndState.AddFinal(Settle);
        animation.PlayForwardFromStart();

        void Settle()
        {
            // The old state is undone only now, so it stays in place until the new one has fully
            // arrived.
            ResetOtherTweens(state);
            callback?.Invoke();
        }
    }

    public void ResetOtherTweens(State? currentState)
    {
        foreach (var data in stateDatas.Where(data => data.State != currentState))
            data.ShowAnimation.SetBeginState();
    }

    public sealed record StateData(State State, MTweenAnimation ShowAnimation);
}
