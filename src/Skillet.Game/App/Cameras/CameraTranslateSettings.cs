namespace Skillet.App;

/// <summary>A camera move whose length follows from its distance and angle.</summary>
public sealed class CameraTranslateSettings
{
    /// <summary>World units a second.</summary>
    public float velocity = 0.1f;
    public Curve velocityCurve = Curve.Smooth;

    /// <summary>Degrees a second.</summary>
    public float angularVelocity = 0.1f;
    public Curve angularVelocityCurve = Curve.Smooth;
}
