namespace Skillet.Stages.Cutting;

/// <summary>Tiles the texture over a cut face at a fixed size.</summary>
public sealed class WorldUvMapper : UvMapper
{
    /// <summary>Repeats of the texture per unit.</summary>
    public Vector2 scale = Vector2.One;

    protected override Vector2[] ToTexture(Vector2[] flat, FaceFrame frame)
    {
        var min = flat.Aggregate(Vector2.Min);
        return Array.ConvertAll(flat, point => (point - min) * scale);
    }
}
