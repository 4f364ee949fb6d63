namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>Shows nothing, as its stage takes no input.</summary>
public sealed class UIIceCreamLevelStage : UILevelStage<IceCreamLevelStage>
{
    public override LevelStageType StageType => LevelStageType.IceCream;
}
