namespace Skillet.Stages.Decoration.Items;

/// <summary>What stands on the decoration plate for the player to touch. It needs a collider on the Obstacle layer.</summary>
public interface IDecorationPlateObject
{
    Transform Transform { get; }

    /// <summary>Its pose within its slot.</summary>
    TransformData SpawnTransformData { get; }
}

/// <summary>A garnish that lands on the dish whole, in a pose of its own.</summary>
public interface IFoodDecorationObject
{
    /// <summary>Added, in world axes, to the spot where it lands.</summary>
    Vector3 TargetPositionOffset { get; }

    /// <summary>Its rotation on the dish, in Euler angles.</summary>
    Vector3 TargetRotation { get; }

    Vector3 TargetScale { get; }
}
