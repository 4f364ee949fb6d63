namespace Skillet.Kitchen;

/// <summary>The fence of a mover: a rectangle or a circle at height 0, in the space of its transform's parent.</summary>
public sealed class RestrictiveArea
{
    /// <summary>Its local position is the middle of the area; without one the middle is the origin.</summary>
    public Transform? areaTransform;
    public bool useRoundArea;
    public float areaWidth;
    public float areaDepth;
    public float radius;

    /// <summary>Moves the fence, as when a tool is handed to another board.</summary>
    public void SetAreaTransform(Transform? transform) => areaTransform = transform;

    public Vector3 ClampPosition(Vector3 position)
    {
        var center = (areaTransform?.LocalPosition ?? Vector3.Zero).WithY(0);
        return useRoundArea
            ? center + (position - center).ClampLength(radius)
            : Bounds.Around(center, new(areaWidth, 0, areaDepth)).ClosestPoint(position);
    }
}
