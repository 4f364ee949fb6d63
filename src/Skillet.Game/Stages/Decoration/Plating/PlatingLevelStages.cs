/*
 * Adapts the shared plating sequence to plate, pie plate and bowl. Each class names the vessel to
 * take from the equipped pack and the decoration stage that keeps it in place; before any other
 * next stage the base pours the food on.
 */
using Skillet.Restaurants.Ratings;

namespace Skillet.Stages.Decoration.Plating;

public sealed class PlateLevelStage : PlatingLevelStage
{
    public override LevelStageType StageType => LevelStageType.PlateStage;
    protected override LevelStageType DecorationStageType => LevelStageType.HotDishDecoration;

    protected override Template? VesselOf(TablewarePackShopItem pack) => pack.plateShopItem.template;
}

public sealed class PiePlateLevelStage : PlatingLevelStage
{
    public override LevelStageType StageType => LevelStageType.PiePlate;
    protected override LevelStageType DecorationStageType => LevelStageType.PieDecoration;

    protected override Template? VesselOf(TablewarePackShopItem pack) => pack.piePlateShopItem.template;

    /// <summary>
    /// The base starts its countdown to the next stage in onFramed, so the settling time begins
    /// only when BringCamera calls back.
    /// </summary>
    protected override void Frame(Action onFramed) => BringCamera(onFramed);
}

/// <summary>Has a rating, as some ingredients do not belong in a salad.</summary>
public sealed class BowlLevelStage : PlatingLevelStage
{
    public BowlLevelStage() => Rating = new LevelStageRating(StageType);

    public override LevelStageType StageType => LevelStageType.Bowl;
    protected override LevelStageType DecorationStageType => LevelStageType.SaladDecoration;

    protected override Template? VesselOf(TablewarePackShopItem pack) => pack.bowlShopItem.template;
}
