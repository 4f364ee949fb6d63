/*
 * Binds the generic decoration level stage to concrete dishes: each class supplies a decoration
 * enum and a stage type, and the behaviour comes from the base. The kebab stage shares the salad's
 * enum, so only its stage type differs.
 */
namespace Skillet.Stages.Decoration;

public sealed class HotDishDecorationLevelStage()
    : BaseDecorationLevelStage<HotDishDecorationType>(LevelStageType.HotDishDecoration);

public sealed class SaladDecorationLevelStage()
    : BaseDecorationLevelStage<SaladDecorationType>(LevelStageType.SaladDecoration);

public sealed class PieDecorationLevelStage()
    : BaseDecorationLevelStage<PieDecorationType>(LevelStageType.PieDecoration);

public sealed class WaffleDecorationLevelStage()
    : BaseDecorationLevelStage<WaffleDecorationType>(LevelStageType.WaffleDecoration);

public sealed class KebabDecorationLevelStage()
    : BaseDecorationLevelStage<SaladDecorationType>(LevelStageType.KebabDecoration);
