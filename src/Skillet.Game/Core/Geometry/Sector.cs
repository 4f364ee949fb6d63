/*
 * Tests points against a sector and draws random ones from it, with the tip position and direction
 * passed on each call.
 */
namespace Skillet.Core;

/// <summary>A fan, or in space a cone, with its tip cut out.</summary>
/// <param name="Angle">The full opening in degrees.</param>
public readonly record struct Sector(float Angle, float Radius, float MinRadius = 0)
{
    public bool IsPointInside2D(Vector2 point, Vector2 position, Vector2 direction) =>
        IsPointInside3D(point.WithZ(0), position.WithZ(0), direction.WithZ(0));

    /// <summary>
    /// The sphere test is strict, so a distance of exactly MinRadius is inside and one of exactly
    /// Radius is outside.
    /// </summary>
    public bool IsPointInside3D(Vector3 point, Vector3 position, Vector3 direction) =>
        Geometry3D.IsPointInsideSphere(position, Radius, point)
        && !Geometry3D.IsPointInsideSphere(position, MinRadius, point)
        && Vector3.Angle(direction, point - position) <= Angle / 2;

    public Vector2 GetRandomPoint2D(Vector2 position, Vector2 direction) =>
        position + Rng.Range(MinRadius, Radius) * GetRandomDirection2D(direction);

    public Vector3 GetRandomPoint3D(Vector3 position, Vector3 direction) =>
        position + Rng.Range(MinRadius, Radius) * GetRandomDirection3D(direction);

    public Vector2 GetRandomDirection2D(Vector2 direction) =>
        Geometry2D.Rotate2D(Vector2.Zero, direction.Normalized, Rng.Range(-Angle / 2, Angle / 2));

    /// <summary>
    /// The rightmost turn acts first: a tilt off the axis, then a spin about it. Swapped, the spin
    /// would change nothing and the results would stay in one plane.
    /// </summary>
    public Vector3 GetRandomDirection3D(Vector3 direction) =>
        Quaternion.AngleAxis(Rng.Range(0f, 360f), direction)
        * Quaternion.AngleAxis(Rng.Range(0, Angle / 2), direction.Perpendicular)
        * direction.Normalized;
}
