namespace Skillet.Restaurants;

/// <summary>A stage that ends by carrying its vessel over to the next stage's and emptying it there.</summary>
public abstract class PouringLevelStage<TRecipeStage> : LevelStage<TRecipeStage>
    where TRecipeStage : class, IRecipeStage
{
    /// <summary>The timing of the way there, and of the way back.</summary>
    public TranslateSettings translateSettings = new();

    /// <summary>With it the vessel travels in an arc that leans towards this point; without it, in a straight line.</summary>
    public Transform? additionalTranslateTransform;

    /// <summary>Where the arc sets off and the vessel returns; when unset, where it stands as it is first carried off.</summary>
    public Transform? homeTransform;

    private TablewareContainer Vessel =>
        tablewareContainer ?? throw new InvalidOperationException($"{this} has no vessel to pour from.");

    private Transform Home => homeTransform ??= MarkVesselPlace();

    /// <summary>
    /// Sends the camera ahead, carries the vessel over and pours. Once it is empty, or at once if no vessel follows,
    /// calls <paramref name="onFinishCallback"/>.
    /// </summary>
    /// <param name="afterPour">Follows only a real pour: as a rule <see cref="ReturnVessel"/> or <see cref="RemoveVessel"/>.</param>
    protected void PourIntoNextStage(Action onFinishCallback, Action? afterPour = null)
    {
        if (NextStage?.tablewareContainer is not { } target)
        {
            onFinishCallback();
            return;
        }
        NextStage.TranslateCameraToLoad();
        CarryVesselTo(target, () => target.PutObjectsFromTablewareContainer(Vessel, onFinishCallback + afterPour));
    }

    /// <summary>Brings the vessel's unload anchor to the spot from which it can pour into another.</summary>
    protected void CarryVesselTo(TablewareContainer target, Action onArrival)
    {
        var home = Home;
        var spot = target.unloadContainerTransform ?? throw new InvalidOperationException($"{target} takes no pour.");
        if (additionalTranslateTransform is { } peak)
            Vessel.TranslateTo([home, peak, spot], TransformType.Unload, translateSettings, onArrival);
        else
            Vessel.TranslateTo(spot, TransformType.Unload, translateSettings, onArrival);
    }

    protected void ReturnVessel() => Vessel.TranslateTo(Home, TransformType.Default, translateSettings);

    protected void RemoveVessel() => Vessel.MoveAway();

    private Transform MarkVesselPlace()
    {
        var place = Object.Child("Home").Transform;
        var anchor = Vessel.defaultTransform ?? Vessel.Transform;
        place.SetPose(anchor.Position, anchor.Rotation);
        return place;
    }
}
