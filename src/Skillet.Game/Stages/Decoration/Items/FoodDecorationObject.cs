namespace Skillet.Stages.Decoration.Items;

/// <summary>A garnish that is put on whole, such as an umbrella.</summary>
public sealed class FoodDecorationObject : Component, IDecorationPlateObject, IFoodDecorationObject
{
    public required TransformData spawnTransformData;

    // Its pose on the dish, in world axes; the rotation is in Euler angles.
    public Vector3 targetPositionOffset;
    public Vector3 targetRotation;
    public Vector3 targetScale = Vector3.One;
    public Feedback decorationFeedback = new();

    public Vector3 TargetPositionOffset => targetPositionOffset;
    public Vector3 TargetRotation => targetRotation;
    public Vector3 TargetScale => targetScale;

    TransformData IDecorationPlateObject.SpawnTransformData => spawnTransformData;

    public void PlayDecorationFeedback() => decorationFeedback.Play();

    public TransformData PoseOn(Transform spot) =>
        new(spot.Position + TargetPositionOffset, Quaternion.Euler(TargetRotation), TargetScale);
}
