namespace Skillet.Stages.Appliances.Liquids;

// The vessel is taken for a cylinder, with the level measured along its own axis.
public sealed partial class LiquidController
{
    /// <summary>The middle of the cylinder's bottom; its up is the axis.</summary>
    public required Transform cylinderTransform;
    public float cylinderHeight;
    public float cylinderRadius;

    /// <summary>The levels that it can have.</summary>
    public MinMaxFloat maxFillAmount;

    /// <summary>A level to start from, taken only by <see cref="OnFillChange"/>: a liquid starts empty.</summary>
    public float fillAmount;

    /// <summary>The tilt in degrees at which a pour is over.</summary>
    public float unloadedAngle = 87;

    /// <summary>Is kept at the surface, or on the lip while the liquid runs over it.</summary>
    public Transform? rotateTransform;
    public List<Wobble> wobbles = [];

    /// <summary>The stream over the lip.</summary>
    public ParticleSystem? liquidFlowEffect;

    private bool hasStartedPouring;
    private bool hasFinishedPouring;

    // Each is raised once in a liquid's life.
    public Signal OnUnloadStart { get; } = new();
    public Signal OnUnloadFinish { get; } = new();

    public float FillAmount { get; private set; }

    /// <summary>The vessel's tilt in degrees.</summary>
    public float RotateAngle { get; private set; }

    public void SetFillAmount(float level)
    {
        FillAmount = maxFillAmount.Clamp(level);
        foreach (var wobble in wobbles)
            wobble.FillAmount = FillAmount;
    }

    public void OnFillChange() => SetFillAmount(fillAmount);

    private void FollowTilt(Transform marker)
    {
        var (bottom, axis) = (cylinderTransform.Position, cylinderTransform.Rotation * Vector3.Up);
        var lean = axis.WithY(0).Normalized;
        RotateAngle = Vector3.Angle(axis, Vector3.Up);
        var downhill = lean * Maths.Cos(RotateAngle) + Vector3.Down * Maths.Sin(RotateAngle);
        var lip = bottom + axis * cylinderHeight + downhill * cylinderRadius;
        var level = bottom + axis * FillAmount;

        // Upright, the lip is the middle of the rim, which only a level above the height passes.
        if (lip.Y < level.Y)
        {
            marker.SetPose(lip, lean == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(lean));
            RunOver();
        }
        else
            marker.SetPose(level, Quaternion.Identity);

        foreach (var wobble in wobbles)
            wobble.SetLiquidTransform(marker);
    }

    private void RunOver()
    {
        if (!hasStartedPouring)
        {
            hasStartedPouring = true;
            liquidFlowEffect?.Play();
            OnUnloadStart.Raise();
        }
        if (hasFinishedPouring || RotateAngle < unloadedAngle)
            return;
        hasFinishedPouring = true;
        liquidFlowEffect?.Stop();
        OnUnloadFinish.Raise();
        foreach (var wobble in wobbles)
            wobble.Object.SetActive(false);
    }
}
