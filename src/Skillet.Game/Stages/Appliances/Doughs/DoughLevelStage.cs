using R3;
using Skillet.Stages.Cutting;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>The player empties a bag of batter over the filling. Nothing is judged.</summary>
public sealed class DoughLevelStage : PouringLevelStage<DoughRecipeStage>
{
    public required DoughContainer doughContainer;
    public required DoughBag doughBag;

    // Each piece of the filling gets its own drag from these ranges, which brings it to rest.
    public MinMaxFloat objectsDrag;
    public MinMaxFloat objectsAngularDrag;
    public Curve changeDragCurve = Curve.Linear;
    public float changeDragDuration;

    public override LevelStageType StageType => LevelStageType.Dough;
    public override string InterstitialPlace => "ad_interstitial_dough_stage_completed";

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        Rating = new(StageType);
        doughBag.SetDropsCount(RecipeStage.dropsCount);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        foreach (var piece in CuttablesController.Cuttables)
            StartRoutine(
                piece.CachedRigidbody.Settle(objectsDrag, objectsAngularDrag, changeDragCurve, changeDragDuration)
            );
        BringCamera();
        doughBag.MoveBagToDoughSpace(StartPiping + onFinishCallback);
        doughBag.OnBecomeEmpty.Add(RequestNextStage);
        doughBag.Progress.Subscribe(share => StageProgress.Value = share).AddTo(WhilePlaying);
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        doughContainer.StopInteract();
        doughBag.StopInteract();
        doughBag.MoveBagBack();
        doughContainer.PutCookedObjectsInside(CuttablesController.Cuttables.Select(piece => piece.CachedRigidbody));

        // Sent in a straight line, the tin stays where the next stage has put it.
        PourIntoNextStage(onFinishCallback, additionalTranslateTransform is null ? null : ReturnVessel);
    }

    private void StartPiping()
    {
        doughContainer.StartInteract();
        doughBag.StartInteract();
        GiveControlTo(doughBag);
    }
}
