namespace Skillet.Stages.Frying;

/// <summary>Browns and burns the mesh on its object. It removes itself from one whose material cannot brown.</summary>
public class Grillable : Component
{
    /// <summary>The shader's properties for browning and for burning, each from 0 to 1.</summary>
    public const string GrillPower = "_GrillPower";
    public const string OverfriedPower = "_OverfriedPower";

    public float overfriedDuration = 1;
    public Curve overfriedCurve = Curve.Smooth;

    private MeshRenderer? renderer;
    private Routine? browning;

    public float CurrentGrillPower { get; private set; }

    /// <summary>Browns from the present power on, in the share of the duration that is left.</summary>
    public void StartGrill(float grillDuration, Curve grillCurve)
    {
        StopGrill();
        browning = StartRoutine(Rise(CurrentGrillPower, grillDuration, grillCurve, SetGrill));
    }

    /// <summary>Stops what <see cref="StartGrill"/> began, keeping the power reached.</summary>
    public void StopGrill()
    {
        browning?.Stop();
        browning = null;
    }

    public void PlayGrill() => StartRoutine(Rise(CurrentGrillPower, overfriedDuration, overfriedCurve, SetGrill));

    public void PlayOverfried() => StartRoutine(Rise(0, overfriedDuration, overfriedCurve, SetOverfried));

    public void SetGrill(float power) => Show(GrillPower, CurrentGrillPower = power);

    public void SetOverfried(float power) => Show(OverfriedPower, power);

    protected override void OnCreate()
    {
        renderer = Object.Get<MeshRenderer>();
        if (renderer?.material is { } material && material.Properties.Has(GrillPower))
            CurrentGrillPower = material.Properties.GetFloat(GrillPower);
        else
            Remove();
    }

    protected virtual void Show(string property, float power) => renderer?.Properties[property] = power;

    // The curve runs on the full duration even when less is left, so a late start ends with a small jump.
    private static IEnumerable<Wait> Rise(float from, float duration, Curve curve, Action<float> set)
    {
        for (var time = Clock.DeltaTime; !Clock.HasReached(time, (1 - from) * duration); time += Clock.DeltaTime)
        {
            set(Maths.LerpClamped(from, 1, curve.Evaluate(time / duration)));
            yield return Wait.Frame;
        }
        set(Maths.LerpClamped(from, 1, curve.Evaluate(1)));
    }
}
