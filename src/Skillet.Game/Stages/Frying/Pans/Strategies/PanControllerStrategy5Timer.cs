/*
 * Turns held and released time into heat, a zone on the gauge and, in the end, one outcome. After
 * the first touch PanControllerStrategy5 calls IncreaseProgress or DecreaseProgress once a frame;
 * both go through Advance, which publishes the place, then the zone, then the outcome. Nothing
 * sets the outcome back, so a timer serves a single run.
 */
using R3;

namespace Skillet.Stages.Frying.Pans;

/// <summary>The heat of hold-to-fry. The time spent in each zone adds up, and the first zone to have enough decides.</summary>
public sealed class PanControllerStrategy5Timer(PanControllerStrategy5TimerDesc desc)
{
    // In seconds of heat, and those per second.
    private float heat;
    private float speed;

    private float secondsCorrect;
    private float secondsPerfect;
    private float secondsOverheated;

    public enum State
    {
        /// <summary>
        /// The value before the first step. ZoneAt does not return it, so the first step counts as
        /// a change of zone.
        /// </summary>
        None,
        Idle,
        InCorrectSpace,
        OutCorrectSpace,
        InPerfectSpace,
    }

    public enum CompleteState
    {
        None,
        CorrectComplete,
        IncorrectComplete,
        PerfectComplete,
    }

    /// <summary>The heat as a place on the gauge, 0..1.</summary>
    public ReactiveProperty<float> RelativeProgress { get; } = new();
    public ReactiveProperty<State> CurrentState { get; } = new();
    public ReactiveProperty<CompleteState> CurrentCompleteState { get; } = new();

    // Where each window starts and ends on the gauge.
    public float RelativeCorrectSpaceDelay => desc.correctTimeDelay / desc.generalDuration;
    /// <summary>
    /// With a delay of 4, a duration of 3 and a gauge of 10, the window runs from 0.4 to 0.7.
    /// </summary>
    public float RelativeCorrectSpace => (desc.correctTimeDelay + desc.correctTimeDuration) / desc.generalDuration;
    public float RelativePerfectSpaceDelay => desc.perfectTimeDelay / desc.generalDuration;
    public float RelativePerfectSpace => (desc.perfectTimeDelay + desc.perfectTimeDuration) / desc.generalDuration;

    public void IncreaseProgress(float deltaTime) =>
        Advance(desc.increaseProgressSpeed, desc.increaseSpeedDamping, deltaTime);

    public void DecreaseProgress(float deltaTime) =>
        Advance(-desc.decreaseProgressSpeed, desc.decreaseSpeedDamping, deltaTime);

    private void Advance(float aimedSpeed, float damping, float deltaTime)
    {
        if (CurrentCompleteState.Value != CompleteState.None)
            return;
        // The speed drifts towards its aim, so the heat goes on rising for a moment after the
        // finger lifts. From speed 0, with an aim of 1, a damping of 5 and a frame of 0.02 s, it
        // goes a tenth of the way, to 0.1, and adds 0.002 of heat.
        speed = Maths.LerpClamped(speed, aimedSpeed, damping * deltaTime);
        heat = Maths.Clamp(heat + speed * deltaTime, 0, desc.generalDuration);
        RelativeProgress.Value = heat / desc.generalDuration;
        CurrentState.Value = ZoneAt(RelativeProgress.Value);
        // Only the guard of the current zone is evaluated, so only that zone's counter grows.
        // Leaving a zone keeps its count: if 2 s are needed, 1.5 s now and 0.5 s later are enough.
        // Perfect seconds do not count as correct ones.
        CurrentCompleteState.Value = CurrentState.Value switch
        {
            State.InPerfectSpace when Clock.HasReached(secondsPerfect += deltaTime, desc.perfectConditionDuration) =>
                CompleteState.PerfectComplete,
            State.InCorrectSpace when Clock.HasReached(secondsCorrect += deltaTime, desc.correctConditionDuration) =>
                CompleteState.CorrectComplete,
            State.OutCorrectSpace
                when Clock.HasReached(secondsOverheated += deltaTime, desc.incorrectConditionDuration) =>
                CompleteState.IncorrectComplete,
            _ => CompleteState.None,
        };
    }

    /// <summary>
    /// The perfect window is tested before the correct one around it, or it would not be found.
    /// With the correct window at 0.4..0.7 and the perfect one at 0.5..0.6, 0.3 is idle, 0.45
    /// correct, 0.55 perfect and 0.8 too hot.
    /// </summary>
    private State ZoneAt(float place) =>
        place < RelativeCorrectSpaceDelay ? State.Idle
        : RelativePerfectSpaceDelay < place && place < RelativePerfectSpace ? State.InPerfectSpace
        : RelativeCorrectSpaceDelay < place && place < RelativeCorrectSpace ? State.InCorrectSpace
        : State.OutCorrectSpace;
}
