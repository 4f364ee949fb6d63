namespace Skillet.Content.Ingredients;

/// <summary>Patterns for a turned or swept body, where x runs from 0 to 1 around it and y from its foot to its top.</summary>
internal static class Skins
{
    public static Picture Skin(Color ground) => new(ground);

    /// <summary>Noise that joins up around the body, with so many features around it and along it.</summary>
    public static float Grain(Vector2 at, float around, float along, int seed = 0) =>
        Noise.At((Vector2.AtAngle(at.X * 360) * around / MathF.Tau).AtHeight(at.Y * along), seed);

    extension(Picture skin)
    {
        /// <summary>Blends into a colour between two heights, upwards or downwards.</summary>
        public Picture Fade(Color color, float from, float to) =>
            skin.Coat(color, at => Maths.SmoothStep(from, to, at.Y));

        /// <summary>A soft lengthwise blush; its middle and its reach are shares of the way around.</summary>
        public Picture Flank(Color color, float middle, float reach) =>
            skin.Coat(color, at => Maths.SmoothStep(reach, reach / 3, Picture.OffGrid(at.X - middle)));

        /// <summary>Lengthwise stripes. Width, waviness and shift are shares of the space between them.</summary>
        public Picture Stripes(Color color, int count, float width, float waviness = 0, float shift = 0) =>
            skin.Coat(
                color,
                at =>
                    Picture.Within(
                        Picture.OffGrid(at.X * count + shift + waviness * Grain(at, 24, 20)) - width / 2,
                        count * 0.006f
                    )
            );

        /// <summary>Soft lengthwise shading, as in the grooves of a ribbed body.</summary>
        public Picture Grooves(Color color, int count) =>
            skin.Coat(color, at => Maths.SmoothStep(0.22f, 0.5f, Picture.OffGrid(at.X * count)));

        public Picture Bands(Color color, int count, float width) =>
            skin.Coat(color, at => Picture.Within(Picture.OffGrid(at.Y * count) - width / 2, count * 0.008f));

        public Picture Blotches(Color color, float around, float along, int seed = 0) =>
            skin.Coat(color, at => Maths.SmoothStep(0, 0.6f, Grain(at, around, along, seed)));

        /// <summary>Staggered dots. Their radii and how far they stray are shares of the space between them.</summary>
        public Picture Dots(Color color, int around, int along, float width, float height, float stray = 0) =>
            skin.Coat(
                color,
                at =>
                {
                    var row = MathF.Floor(at.Y * along);
                    var point = new Vector2(Maths.Repeat(at.X * around + row / 2, around), at.Y * along);
                    var cell = new Vector2(MathF.Floor(point.X), row);
                    var middle = cell + new Vector2(0.5f) + stray * new Vector2(Noise.At(cell), Noise.At(cell, 1));
                    return Picture.Within(((point - middle) / new Vector2(width, height)).Length() - 1, 0.3f);
                }
            );

        /// <summary>Lines that wind both ways and cross into diamonds.</summary>
        public Picture Lattice(Color color, int around, int along, float width) =>
            skin.Coat(
                color,
                at =>
                    Picture.Within(
                        MathF.Min(
                            Picture.OffGrid(at.X * around + at.Y * along),
                            Picture.OffGrid(at.X * around - at.Y * along)
                        )
                            - width / 2,
                        0.06f
                    )
            );
    }
}
