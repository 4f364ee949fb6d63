/*
 * Carries a position, rotation and scale without saying which space they are in;
 * TransformExtension fills and reads it as local. Being a class, an instance given to several
 * holders is shared.
 */
namespace Skillet.Core;

/// <summary>A remembered pose.</summary>
public sealed class TransformData(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;
    public Vector3 scale = scale;

    /// <summary>
    /// Builds a new pose and leaves both inputs unchanged.
    /// </summary>
    public static TransformData Lerp(TransformData first, TransformData second, float factor) =>
        new(
            Vector3.LerpClamped(first.position, second.position, factor),
            Quaternion.LerpClamped(first.rotation, second.rotation, factor),
            Vector3.LerpClamped(first.scale, second.scale, factor)
        );
}
