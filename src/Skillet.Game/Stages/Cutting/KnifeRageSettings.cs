namespace Skillet.Stages.Cutting;

/// <summary>The steps by which the knife speeds up as it chops, the calmest first.</summary>
public sealed class KnifeRageSettings
{
    public List<RageSettings> rageSettings = [];
}

public sealed class RageSettings
{
    public int rageIndex;
    public int cutCountToNextRage = 5;

    /// <summary>The impulse on the cut pieces.</summary>
    public float pushForce = 1;

    /// <summary>Seconds that one unit of the chop animation takes.</summary>
    public float animationTime = 0.2f;

    /// <summary>The blade's heading at this step, in degrees.</summary>
    public float yAxisRotationAngle;
    public float rotateDuration = 0.2f;

    /// <summary>Without one the turn is linear.</summary>
    public Curve? rotateCurve;
}
