namespace Skillet.Stages.Decoration;

/// <summary>A stage that tells when enough has been done to move on, and when there is nothing left to do.</summary>
public interface ISkippableLevelStage
{
    Signal OnMinProgressReached { get; }
    Signal OnMaxProgressReached { get; }
}
