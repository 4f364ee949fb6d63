namespace Skillet.Stages.Cutting;

// Carrying the board over to the next vessel and emptying it there.
public sealed partial class CuttingBoardLevelStage
{
    /// <summary>The timing of the way there.</summary>
    public TranslateSettings translateSettings = new();

    /// <summary>The board travels in an arc over the next two points, and the sweep has a time limit.</summary>
    public bool useBezier;

    /// <summary>Takes the pose in which the board stands at first.</summary>
    public required Transform cuttingBoardTransformOnCut;
    public required Transform additionalTranslateTransform;

    /// <summary>The knife's pose for the sweep, under the board.</summary>
    public required Transform cleanBoardKnifeTransform;

    /// <summary>Seconds that the sweep may take.</summary>
    public float stopCleanDelay = 5.5f;

    /// <summary>Seconds that the exit takes.</summary>
    public float finishStageDelay = 0.5f;

    /// <summary>Ends cutting, with no reward of its own.</summary>
    public void StartClearStage()
    {
        OnCuttingComplete.RemoveAll();
        PlayerController.RemoveAllListeners();
        foreach (var (levelNumber, step) in ((int, int)[])[(1, 7), (2, 13), (3, 24)])
            OvletManager.Instance.TryTrackTutorialStep(levelNumber, step);
        PutKnifeUp();
        stageState.Value = CuttingBoardLevelStageState.CleanBoard;

        if (NextStage is not null)
            After(
                interstitialDelay,
                () => OvletManager.Instance.ShowInterstitial(OvletApp.AD_INTERSTITIAL_STAGE_COMPLETE)
            );
        if (NextStage?.tablewareContainer is { } target)
            CarryBoardTo(target);
        else
            RequestNextStage();
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        PutKnifeUp();
        After(finishStageDelay, onFinishCallback);
        foreach (var leftover in cuttingBoard.CookedObjects.Where(body => body.Exists()))
            leftover.IsKinematic = true;
        cuttingBoard.MoveAway(TransformType.Default);

        // The sweep is seen from the side. Moving and turning as one keeps the food in view on the way back.
        if (nextStage?.defaultCameraTransform is { } view)
            TranslateCamera(view.Position, view.Rotation, cameraTranslateSettings);
    }

    private void PutKnifeUp()
    {
        Knife.MoveUp();
        Knife.SetKnifeBehaviorType(Knife.KnifeBehaviorType.None);
    }

    private void CarryBoardTo(TablewareContainer target)
    {
        var spot = target.unloadContainerTransform ?? throw new InvalidOperationException($"{target} takes no pour.");
        SendCameraAhead(spot);
        cuttingBoard.TriggerSetActive(false);
        foreach (var piece in CuttablesController.Cuttables.Where(food => food.IsPart))
            piece.CachedRigidbody.WakeUp();
        CollectFood();
        Knife.MoveKnifeToCleanTransform(cleanBoardKnifeTransform);

        GUIManager.InputDisable(this);
        Transform[] path = useBezier ? [cuttingBoardTransformOnCut, additionalTranslateTransform, spot] : [spot];
        cuttingBoard.TranslateTo(
            path,
            TransformType.Unload,
            translateSettings,
            () =>
            {
                cuttingBoard.SetUnlaodStateObjectsDrag();
                GUIManager.InputEnable(this);
                CollectFood(() => EmptyBoardInto(target));
            }
        );
    }

    /// <summary>To where the board's unload view will be once the board has arrived.</summary>
    private void SendCameraAhead(Transform spot)
    {
        var (lip, view) = (cuttingBoard.unloadTransform!, cuttingBoard.unloadCameraTransform!);
        var turn = lip.LocalRotation.Inverted;
        TranslateCamera(
            spot.Position + turn * (view.LocalPosition - lip.LocalPosition),
            turn * view.LocalRotation,
            cameraTranslateSettings
        );
    }

    private void CollectFood(Action? onFinishCallback = null)
    {
        cuttingBoard.RemoveCookedObjects();
        cuttingBoard.PutCookedObjectsInsideTrigger(onFinishCallback);
    }

    private void EmptyBoardInto(TablewareContainer target)
    {
        if (IsFinished)
            return;
        target.PutObjectsFromTablewareContainer(cuttingBoard, RequestNextStage);
        if (useBezier)
            RequestNextStageAfter(stopCleanDelay);
    }
}
