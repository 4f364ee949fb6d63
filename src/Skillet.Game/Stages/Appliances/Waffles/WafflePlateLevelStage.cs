/*
 * Puts the waffle on a plate. The plating base does the work, and the stage supplies its own type,
 * the decoration stage's type and the template of the pack's waffle plate.
 */
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Stages.Appliances.Waffles;

public sealed class WafflePlateLevelStage : PlatingLevelStage
{
    public override LevelStageType StageType => LevelStageType.WafflePlate;
    protected override LevelStageType DecorationStageType => LevelStageType.WaffleDecoration;

    protected override Template? VesselOf(TablewarePackShopItem pack) => pack.wafflePlateShopItem.template;
}

/// <summary>Shows no controls.</summary>
public sealed class UIWafflePlateLevelStage : UILevelStage<WafflePlateLevelStage>
{
    public override LevelStageType StageType => LevelStageType.WafflePlate;
}
