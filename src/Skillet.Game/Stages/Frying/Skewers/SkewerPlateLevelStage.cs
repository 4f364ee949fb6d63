/*
 * Borrows the skewer from the level's first SkewerLevelStage, whose PlayServingAnimation flies it
 * to the plate that Customize has set. On landing, Lay hands the skewer and the food to the plate,
 * then Linger schedules the next stage and reports the start as finished. If the plate or that
 * stage is missing, the flight is skipped but the level still moves on.
 */
using Skillet.Stages.Cutting;
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Stages.Frying.Skewers;

/// <summary>The kebab flies from its stand onto a plate. It takes no input and ends by itself.</summary>
public sealed class SkewerPlateLevelStage : LevelStage<SkewerPlateRecipeStage>
{
    public required Transform skewerPlateTransform;

    /// <summary>Seconds from the landing to the next stage.</summary>
    public float levelStageDuration = 3;
    public Feedback completeFeedback = new();

    /// <summary>
    /// The same plate as tablewareContainer, kept under its own type for Lay. Customize must run
    /// before the stage starts.
    /// </summary>
    private Plate? skewerPlate;

    public override LevelStageType StageType => LevelStageType.SkewerPlate;

    public override void Customize(IReadOnlyList<ShopItemBase> contentItems) =>
        tablewareContainer = skewerPlate = this.SetPlate(
            contentItems,
            pack => pack.SkewerPlateTemplate,
            skewerPlateTransform
        );

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        TranslateCamera();
        var source = Level.CurrentLevelStages.OfType<SkewerLevelStage>().FirstOrDefault();
        if (source is not null && skewerPlate is { } plate)
        {
            source.PlayServingAnimation(() =>
            {
                Lay(source.skewer, plate);
                Linger();
            });
            // Linger belongs to the landing here; falling through would call onFinishCallback
            // twice.
            return;
        }
        Log.Error($"{this} cannot serve without both a skewer stage and a plate.");
        Linger();

        void Linger()
        {
            RequestNextStageAfter(levelStageDuration);
            onFinishCallback();
        }
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback) => onFinishCallback();

    private void Lay(Skewer skewer, Plate plate)
    {
        skewer.SetParent(plate.Transform);
        // Covers all registered pieces, not just skewer.Ingredients, and moves them from the
        // skewer to the plate's own object parent.
        foreach (var ingredient in CuttablesController.Cuttables)
        {
            ingredient.Transform.SetParent(plate.objectParentTransform);

            // Solid again, so that toppings land on it.
            ingredient.MeshCollider?.convex = true;
        }
        plate.PlayCompleteParticleSystem();
        completeFeedback.Play();
    }
}
