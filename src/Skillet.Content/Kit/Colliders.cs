namespace Skillet.Content.Kit;

/// <summary>Collision shapes for templates. Keep walls at least 0.4 thick; they may reach far beyond what shows.</summary>
public static class Colliders
{
    extension(SceneObject parent)
    {
        public BoxCollider SolidBox(string name, Vector3 center, Vector3 size) =>
            parent.Child(name).At(center).Add(new BoxCollider { Size = size });

        public BoxCollider TriggerBox(string name, Vector3 center, Vector3 size) =>
            parent.Child(name).At(center).Add(new BoxCollider { Size = size, isTrigger = true });

        /// <summary>
        /// The inside of a round vessel, as (radius, height) points from the edge of its flat floor up to its rim. Use few points:
        /// each step is a ring of boxes.
        /// </summary>
        public SceneObject RoundVessel(
            string name,
            IReadOnlyList<Vector2> inside,
            int sides = 12,
            float thickness = 0.6f
        )
        {
            var vessel = parent.RoundWall(name, inside, sides, thickness);
            var floor = Shapes.Cylinder(inside[0].X + thickness / 2, thickness, bevel: 0, sides: 8 * (sides / 8 + 1));
            vessel.Child("Floor").At(0, inside[0].Y - thickness / 2, 0).Add(new MeshCollider { Mesh = floor });
            return vessel;
        }

        /// <summary>As <see cref="RoundVessel"/> without the floor: a funnel, or an unseen guard above a rim.</summary>
        public SceneObject RoundWall(string name, IReadOnlyList<Vector2> inside, int sides = 12, float thickness = 0.6f)
        {
            var wall = parent.Child(name);
            foreach (var (low, high) in inside.Zip(inside.Skip(1)))
            {
                var along = (high - low).Normalized;
                var middle = (low + high) / 2 + new Vector2(along.Y, -along.X) * thickness / 2;
                var width = 2 * (MathF.Max(low.X, high.X) + thickness / 2) * MathF.Tan(MathF.PI / sides);
                var lean = MathF.Atan2(along.X, along.Y) * Maths.RadToDeg;
                for (var side = 0; side < sides; side++)
                {
                    var center = Quaternion.Euler(0, 360f * side / sides, 0) * new Vector3(0, middle.Y, middle.X);
                    wall.SolidBox("Side", center, new(width, Vector2.Distance(low, high), thickness))
                        .Object.Turned(lean, 360f * side / sides, 0);
                }
            }
            return wall;
        }

        /// <summary>Four walls around a space whose floor is at height 0, and the floor unless it is left out.</summary>
        public SceneObject BoxVessel(string name, Vector3 inside, float thickness = 0.6f, bool hasFloor = true)
        {
            var vessel = parent.Child(name);
            var outside = inside + new Vector3(2 * thickness, 0, 2 * thickness);
            if (hasFloor)
                vessel.SolidBox("Floor", new(0, -thickness / 2, 0), outside.WithY(thickness));
            foreach (var sign in (int[])[-1, 1])
            {
                vessel.SolidBox(
                    "Side",
                    new(sign * (inside.X + thickness) / 2, inside.Y / 2, 0),
                    outside.WithX(thickness)
                );
                vessel.SolidBox(
                    "Side",
                    new(0, inside.Y / 2, sign * (inside.Z + thickness) / 2),
                    outside.WithZ(thickness)
                );
            }
            return vessel;
        }
    }
}
