/*
 * Recipe settings for one tap: the type selects the tap, and the rest drives its pour.
 */
namespace Skillet.Stages.Appliances.Drinks;

/// <summary>What one tap pours.</summary>
public sealed class DrinkMachinePartDesc
{
    public DrinkMachinePartType machinePartType;
    public Color color;
    public float transparency;

    /// <summary>In seconds.</summary>
    public float fillingDuration;
    /// <summary>
    /// Maps the share of the duration to the total poured in one press, clamped to 0–1 of the
    /// glass's height; 0.5 at the halfway point means half a glass.
    /// </summary>
    public Curve fillingCurve = Curve.Linear;
}
