namespace Skillet.App;

/// <summary>A camera flight along a curved path, of a fixed length in seconds.</summary>
public sealed class TranslateCameraSettings
{
    public float duration = 2;
    public Curve curve = Curve.Smooth;
}
