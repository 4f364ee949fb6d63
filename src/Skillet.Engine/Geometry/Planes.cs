namespace Skillet.Engine.Geometry;

/// <summary>Helpers for planes, whose points p have Normal · p + D = 0.</summary>
public static class Planes
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        /// <summary>
        /// Whether the box lies wholly on the side away from the normal, and stays there all the way as it moves by a
        /// step. A box is furthest in front at one end of a straight move, so the two ends tell.
        /// </summary>
        public bool HasBehind(Bounds box, Vector3 step = default)
        {
            var front = plane.DistanceTo(box.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents);
            return front < 0 && front + Vector3.Dot(plane.Normal, step) < 0;
        }

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.DistanceTo(point);

        /// <summary>False when the ray runs along the plane or away from it.</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(plane.Normal, ray.Direction);
            distance = MathF.Abs(approach) < 1e-7f ? 0 : -plane.DistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
