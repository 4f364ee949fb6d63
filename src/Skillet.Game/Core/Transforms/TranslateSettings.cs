namespace Skillet.Core;

/// <summary>The timing of an animated move. Each user goes by either the duration or the velocity.</summary>
public sealed class TranslateSettings
{
    /// <summary>In seconds.</summary>
    public float duration = 2;

    /// <summary>In units a second.</summary>
    public float velocity;

    /// <summary>From the share of the time gone to the share of the way covered.</summary>
    public Curve curve = Curve.Smooth;
}
