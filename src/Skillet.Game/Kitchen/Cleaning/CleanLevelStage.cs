namespace Skillet.Kitchen.Cleaning;

/// <summary>A pause without input, in which the camera rests on the finished dish.</summary>
public sealed class CleanLevelStage : LevelStage
{
    /// <summary>Where the stage before may set its dish down.</summary>
    public required Transform prevTablewareContainerTransform;

    /// <summary>Seconds from the camera's arrival to the end of the stage.</summary>
    public float levelStageDuration = 3;

    public override LevelStageType StageType => LevelStageType.Clean;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        tablewareContainer = prevStage?.tablewareContainer;
        BringCamera(() =>
        {
            RequestNextStageAfter(levelStageDuration);
            onFinishCallback();
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback) => onFinishCallback();
}
