namespace Skillet.Kitchen;

public static class ScreenRays
{
    extension(Plane plane)
    {
        /// <summary>A level plane.</summary>
        public static Plane AtHeight(float y) => new(Vector3.Up, -y);

        /// <summary>Where a ray meets the plane; null when it runs along it or away from it.</summary>
        public Vector3? PointOn(Ray ray) => plane.Raycast(ray, out var distance) ? ray.At(distance) : null;

        /// <summary>The point of the plane that the player sees at a place on the screen, if any.</summary>
        public Vector3? PointUnder(Vector2 screenPoint) => plane.PointOn(Camera.Main.ScreenPointToRay(screenPoint));
    }
}
