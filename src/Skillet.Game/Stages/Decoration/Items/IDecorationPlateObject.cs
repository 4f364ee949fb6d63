namespace Skillet.Stages.Decoration.Items;

/// <summary>What stands on the decoration plate for the player to touch. It needs a collider on the Obstacle layer.</summary>
public interface IDecorationPlateObject
{
    Transform Transform { get; }

    /// <summary>Its pose within its slot.</summary>
    TransformData SpawnTransformData { get; }
}
