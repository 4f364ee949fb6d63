namespace Skillet.Content.Ingredients;

/// <summary>Patterns for a cut face, which is a disc of radius 1 about the origin.</summary>
internal static class Insides
{
    public static Picture Flesh(Color ground) => new(ground);

    extension(Picture flesh)
    {
        /// <summary>Everything beyond a radius.</summary>
        public Picture Rind(Color color, float from, float softness = 0.015f) =>
            flesh.Coat(color, at => Picture.Within(from - at.Length(), softness));

        /// <summary>Everything within a radius.</summary>
        public Picture Core(Color color, float radius, float softness = 0.015f) =>
            flesh.Coat(color, at => Picture.Within(at.Length() - radius, softness));

        /// <summary>Layers, so many to the radius; width is a share of the space between them.</summary>
        public Picture Rings(Color color, float count, float width, float waviness = 0) =>
            flesh.Coat(
                color,
                at =>
                    Picture.Within(
                        Picture.OffGrid((at.Length() + waviness * Noise.At(at * 5)) * count) - width / 2,
                        count * 0.015f
                    )
            );

        /// <summary>Lines from the middle out to a radius.</summary>
        public Picture Spokes(Color color, int count, float width, float reach = 1) =>
            flesh.Coat(
                color,
                at => Picture.Within(MathF.Max(MathF.Abs(Sector(at, count, 0.5f).Y) - width / 2, at.Length() - reach))
            );

        /// <summary>A ring of ovals that point at the middle, midway between as many spokes unless they are turned.</summary>
        public Picture Seeds(Color color, int count, float radius, float length, float width, float turn = 0) =>
            flesh.Coat(
                color,
                at =>
                    Picture.Within(
                        (
                            (
                                (Sector(at, count, turn) - new Vector2(radius, 0)) / new Vector2(length, width) * 2
                            ).Length() - 1
                        )
                            * width
                            / 2
                    )
            );

        /// <summary>Round specks strewn within a radius, so many to the unit; size is a share of the space between them.</summary>
        public Picture Specks(Color color, float density, float size, float reach = 1, int seed = 0) =>
            flesh.Coat(
                color,
                at =>
                {
                    var point = at * density + new Vector2(seed * 0.37f);
                    var cell = Vector2.Round(point);
                    var offset =
                        point - cell - (1 - size) / 2 * new Vector2(Noise.At(cell, seed), Noise.At(cell, seed + 1));
                    return (at - offset / density).Length() > reach
                        ? 0
                        : Picture.Within((offset.Length() - size / 2) / density);
                }
            );

        /// <summary>Wandering veins, as of fat in meat.</summary>
        public Picture Marbled(Color color, float frequency, float width) =>
            flesh.Coat(
                color,
                at =>
                    Picture.Within(
                        MathF.Abs(Noise.At(at * frequency, 3)) - width * (0.4f + Noise.At(at * frequency, 9)),
                        0.04f
                    )
            );
    }

    /// <summary>The point as seen from the nearest of some evenly spread rays: x along it and y across it.</summary>
    private static Vector2 Sector(Vector2 at, int rays, float turn)
    {
        var steps = MathF.Atan2(at.X, at.Y) / MathF.Tau * rays + turn;
        return Vector2.AtAngle((steps - MathF.Round(steps)) * 360 / rays) * at.Length();
    }
}
