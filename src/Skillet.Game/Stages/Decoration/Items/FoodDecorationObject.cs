namespace Skillet.Stages.Decoration.Items;

/// <summary>A garnish that is put on whole, such as an umbrella.</summary>
public sealed class FoodDecorationObject : Component, IDecorationPlateObject
{
    public required TransformData spawnTransformData;

    // Its pose on the dish, in world axes; the rotation is in Euler angles.
    public Vector3 targetPositionOffset;
    public Vector3 targetRotation;
    public Vector3 targetScale = Vector3.One;
    public Feedback decorationFeedback = new();

    TransformData IDecorationPlateObject.SpawnTransformData => spawnTransformData;

    public TransformData PoseOn(Transform spot) =>
        new(spot.Position + targetPositionOffset, Quaternion.Euler(targetRotation), targetScale);
}
