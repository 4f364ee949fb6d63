/*
 * Runs the drink's decoration from plate to glass. The start makes a decoration for each recipe
 * type that has a template, lays them on the plate and hands input to a picker once the plate is
 * in. Place then flies the chosen one over, and its landing calls onLanded, which requests the
 * next stage unless the stage is already finishing and has put its own callback there.
 */
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>The player taps one umbrella, which flies into the glass and ends the stage. It is free and is not rated.</summary>
public sealed class DrinkDecorationLevelStage : LevelStage<DrinkDecorationRecipeStage>
{
    public List<DecorationInfo<DrinkDecorationType>> decorationInfos = [];
    public required Transform decorationsParent;
    public required Template<DecorationObjectsPlate> plateTemplate;
    public required Transform plateParent;

    /// <summary>Seconds from the pick until the plate leaves.</summary>
    public float plateHideDelay = 0.5f;

    private readonly List<BaseDecoration> decorations = [];
    private DecorationObjectsPlate plate = null!;
    private bool isPicked;
    private bool isFlying;
    private Action? onLanded;

    public DrinkDecorationLevelStage() => Rating = new LevelStageRating(StageType);

    public override LevelStageType StageType => LevelStageType.DrinkDecoration;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_DECORATION_STAGE_COMPLETED;
    public IReadOnlyList<BaseDecoration> Decorations => decorations;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        // The dish of the stage before wins over one set on this stage.
        tablewareContainer = prevStage?.tablewareContainer ?? tablewareContainer;
        BringCamera();
        foreach (var type in RecipeStage.DecorationTypes)
            if (decorationInfos.TemplateOf(type) is { } template)
                decorations.Add(template.Instantiate(decorationsParent));
        plate = plateTemplate.Instantiate(plateParent);
        plate.AddPlateObjects(decorations.Select(decoration => decoration.DecorationPlateObject));
        plate.Show(() =>
        {
            var camera = Level.CameraController.currentCamera;
            // With no limit on the distance, a wandering finger keeps its choice, but it must
            // still lift over the object it pressed.
            GiveControlTo(
                new DecorationPicker(camera, DecorationSelectionType.DownAndUp, layers: null, Place)
                {
                    MaxDistance = float.MaxValue,
                }
            );
            onFinishCallback();
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // After a pick, Place has already scheduled the plate's departure.
        if (!isPicked)
            plate.Hide();

        // A glass that left now would have its umbrella land beside it, and hang there in the air.
        if (isFlying)
            onLanded = onFinishCallback;
        else
            onFinishCallback();
    }

    private void Place(IDecorationPlateObject picked)
    {
        // The ray can hit a plate object that is not among these decorations; input then stays on
        // for another try.
        if (decorations.Find(decoration => decoration.DecorationPlateObject == picked) is not { } umbrella)
            return;
        (isPicked, isFlying, onLanded) = (true, true, RequestNextStage);
        // Input ends with the first pick, so a second umbrella cannot follow.
        PlayerController.RemoveAllListeners();
        After(plateHideDelay, () => plate.Hide());
        // Sets the decoration's Stage, which is null until then, so it comes before the start.
        umbrella.Initialize(this, isPurchased: true, FoodDecorationValueType.Default);
        umbrella.StartDecoration(() =>
        {
            // Cleared first, because the request may lead into FinishStateInternal, which would
            // otherwise wait for a landing that is over.
            isFlying = false;
            onLanded();
        });
    }
}
