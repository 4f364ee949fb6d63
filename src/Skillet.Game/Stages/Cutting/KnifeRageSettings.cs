using System.ComponentModel.DataAnnotations;

namespace Skillet.Stages.Cutting;

/// <summary>The steps by which the knife speeds up as it chops, the calmest first.</summary>
public sealed class KnifeRageSettings
{
    public List<RageSettings> rageSettings = [];
}

public sealed class RageSettings
{
    [Range(0, 100)]
    public int rageIndex;

    [Range(1, 1000)]
    public int cutCountToNextRage = 5;

    /// <summary>The impulse on the cut pieces.</summary>
    [Range(0, 20)]
    public float pushForce = 1;

    /// <summary>Seconds that one unit of the chop animation takes.</summary>
    [Range(0.02, 2)]
    public float animationTime = 0.2f;

    /// <summary>The blade's heading at this step, in degrees.</summary>
    [Range(-180, 180)]
    public float yAxisRotationAngle;

    /// <summary>Seconds that the blade takes to turn to this step's heading.</summary>
    [Range(0, 2)]
    public float rotateDuration = 0.2f;

    /// <summary>From the share of the turn's time to the share of its angle. Without one the turn is linear.</summary>
    [Range(-10, 10)]
    public Curve? rotateCurve;
}
