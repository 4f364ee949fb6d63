using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>The rack that slides in beside the dish with the decorations to pick from.</summary>
public sealed class DecorationObjectsPlate : Component
{
    public required Transform objectsParent;

    /// <summary>Forward brings it in, backward takes it away.</summary>
    public required MTweenAnimation showAnimation;

    // The two rows, in the space of the objects' parent.
    public Bounds objectsAreaBounds;
    public Bounds premiumObjectsAreaBounds;

    /// <summary>Shows while a premium decoration is locked.</summary>
    public SceneObject? premiumEffect;
    public Feedback showFeedback = new();

    public void AddPlateObjects(IEnumerable<IDecorationPlateObject> plateObjects) =>
        LayOut([.. plateObjects], objectsAreaBounds);

    public void AddPremiumPlateObjects(IEnumerable<IDecorationPlateObject> plateObjects) =>
        LayOut([.. plateObjects], premiumObjectsAreaBounds);

    public void SwitchPremiumEffect(bool isActive) => premiumEffect?.SetActive(isActive);

    public void Show(Action? onFinishCallback = null)
    {
        showFeedback.Play();
        showAnimation.OnSetEndState.AddFinal(() => onFinishCallback?.Invoke());
        showAnimation.PlayForwardFromStart();
    }

    public void Hide(Action? onFinishCallback = null)
    {
        showAnimation.OnSetBeginState.AddFinal(() => onFinishCallback?.Invoke());
        showAnimation.PlayBackwardFromEnd();
    }

    protected override void OnCreate() => showAnimation.SetBeginState();

    private void LayOut(List<IDecorationPlateObject> row, Bounds area)
    {
        foreach (var (index, plateObject) in row.Index())
        {
            var slot = objectsParent.Object.Child("Slot").Transform;
            slot.LocalPosition = area.Center.WithX(area.Min.X + (index + 0.5f) * area.Size.X / row.Count);
            plateObject.Transform.SetParent(slot, keepWorldPose: false);
            plateObject.Transform.SetLocalData(plateObject.SpawnTransformData);
        }
    }
}
