namespace Skillet.App.Masks;

/// <summary>An image whose alpha clips every <see cref="MaskedSprite"/> that points at it.</summary>
public sealed class SpriteMask : CanvasArea
{
    public required Image mask;

    protected override Vector3 ToCanvas(Transform canvas, Vector3 point) =>
        canvas.Rotation.Inverted * base.ToCanvas(canvas, point);
}
