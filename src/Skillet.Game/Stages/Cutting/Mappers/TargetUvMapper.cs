namespace Skillet.Stages.Cutting;

/// <summary>Stretches one rectangle of the texture over each cut face.</summary>
public sealed class TargetUvMapper : UvMapper
{
    public Vector2 textureSize = new(1024, 1024);

    /// <summary>The rectangle, in texels.</summary>
    public Vector2 targetStart;
    public Vector2 targetSize = Vector2.One;

    /// <summary>Keeps the picture's proportions.</summary>
    public bool square;

    /// <summary>Puts the picture's middle on the object's origin instead of the face's middle.</summary>
    public bool centerMeshOrigo;

    protected override Vector2[] ToTexture(Vector2[] flat, FaceFrame frame)
    {
        var (min, max) = (flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
        if (square)
        {
            var size = max - min;
            var margin = (new Vector2(MathF.Max(size.X, size.Y)) - size) / 2;
            (min, max) = (min - margin, max + margin);
        }
        if (centerMeshOrigo)
        {
            max = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max));
            min = -max;
        }
        return Array.ConvertAll(flat, point => (targetStart + targetSize * Share(point)) / textureSize);

        Vector2 Share(Vector2 point) =>
            new(Maths.InverseLerp(min.X, max.X, point.X), Maths.InverseLerp(min.Y, max.Y, point.Y));
    }
}
