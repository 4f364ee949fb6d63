namespace Skillet.Engine.Rendering;

/// <summary>A picture with a natural size in canvas units.</summary>
public abstract class Sprite(Vector2 size) : Texture
{
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when an image is stretched. Without any it stretches evenly.</summary>
    public Insets Border { get; init; }
}

/// <summary>A drawing, rasterised at the size it is shown.</summary>
public sealed class SvgSprite(string svg, Vector2 size) : Sprite(size)
{
    public string Svg => svg;
}

/// <summary>An icon photographed from a model, which is framed to fill it.</summary>
public sealed class ModelSprite(Template model, float size = 160) : Sprite(new(size))
{
    public Template Model => model;

    /// <summary>The Euler angles of the camera that looks at the model.</summary>
    public Vector3 ViewAngles { get; init; } = new(25, -20, 0);
}

/// <summary>What a <see cref="Camera"/> with this target last saw. Its size is in pixels.</summary>
public sealed class RenderTexture(int width, int height) : Sprite(new(width, height)), IDestroyable
{
    public bool IsDestroyed { get; private set; }

    /// <summary>Lets the renderer free the picture.</summary>
    public void Destroy() => IsDestroyed = true;
}
