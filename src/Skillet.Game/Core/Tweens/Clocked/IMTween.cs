namespace Skillet.Core.Tweens;

public enum MTweenState
{
    None,
    PlayedForward,
    BeginState,
    Pause,
    PlayedBackward,
    EndState,
}

/// <summary>An animation that plays or jumps between a begin and an end.</summary>
public interface IMTween
{
    Signal OnSetBeginState { get; }
    Signal OnSetEndState { get; }
    MTweenState CurrentState { get; }
    float CurrentTime { get; }
    float Duration { get; }

    void PlayForward();

    void Pause();

    void PlayBackward();

    void SetBeginState();

    void SetEndState();
}
