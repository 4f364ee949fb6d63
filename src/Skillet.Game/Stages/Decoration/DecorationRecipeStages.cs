/*
 * Binds the generic decoration recipe stage to concrete dishes, each class supplying the enum its
 * decorations are chosen from and the stage type it answers to. The stage type has to match that
 * of the level stage which plays the recipe.
 */
namespace Skillet.Stages.Decoration;

public sealed class HotDishDecorationRecipeStage()
    : BaseDecorationRecipeStage<HotDishDecorationType>(LevelStageType.HotDishDecoration);

public sealed class DrinkDecorationRecipeStage()
    : BaseDecorationRecipeStage<DrinkDecorationType>(LevelStageType.DrinkDecoration);

public sealed class SaladDecorationRecipeStage()
    : BaseDecorationRecipeStage<SaladDecorationType>(LevelStageType.SaladDecoration);

public sealed class PieDecorationRecipeStage()
    : BaseDecorationRecipeStage<PieDecorationType>(LevelStageType.PieDecoration);

public sealed class WaffleDecorationRecipeStage()
    : BaseDecorationRecipeStage<WaffleDecorationType>(LevelStageType.WaffleDecoration);

public sealed class RotatingBallDecorationRecipeStage()
    : BaseDecorationRecipeStage<RotatingBallDecorationType>(LevelStageType.RotatingBallDecoration);

/// <summary>
/// Shares the salad's enum, as the kebab level stage does, so the two agree on the type argument.
/// </summary>
public sealed class KebabDecorationRecipeStage()
    : BaseDecorationRecipeStage<SaladDecorationType>(LevelStageType.KebabDecoration);
