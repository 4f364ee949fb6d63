namespace Skillet.Stages.Decoration.Plating;

/// <summary>The moment in which the food lies in its serving vessel and settles. It takes no input and ends by itself.</summary>
public abstract class PlatingLevelStage : PouringLevelStage<RecipeStage>
{
    /// <summary>Where the vessel stands on its tray.</summary>
    public required Transform plateTransform;

    /// <summary>In seconds.</summary>
    public float levelStageDuration = 3;
    public Feedback completeFeedback = new();

    /// <summary>Served on unless the equipped tableware pack brings a vessel of its own.</summary>
    public Plate? plate;

    /// <summary>The stage that takes the vessel over where it stands.</summary>
    protected abstract LevelStageType DecorationStageType { get; }

    public override void Customize(IReadOnlyList<ShopItemBase> contentItems)
    {
        if (this.SetPlate(contentItems, VesselOf, plateTransform) is { } chosen)
        {
            plate?.Object.Destroy();
            plate = chosen;
        }
        tablewareContainer = plate;
    }

    protected abstract Template? VesselOf(TablewarePackShopItem pack);

    /// <summary>Most vessels are in view already, from the pour.</summary>
    protected virtual void Frame(Action onFramed) => onFramed();

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        plate?.SetObjectsDrag();
        plate?.PlayCompleteParticleSystem();
        completeFeedback.Play();
        Frame(() =>
        {
            RequestNextStageAfter(levelStageDuration);
            onFinishCallback();
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        plate?.SetObjectsDrag();
        if (plate is null || nextStage?.StageType == DecorationStageType)
            onFinishCallback();
        else
            PourIntoNextStage(onFinishCallback, ReturnVessel);
    }
}
