namespace Skillet.Stages.Frying.Skewers;

/// <summary>A stage that has the stand, and offers it to the next one.</summary>
public interface ISkewerStandLevelStage
{
    SkewerStand? SkewerStand { get; }
}

/// <summary>Holds the skewer upright and turns it.</summary>
public sealed class SkewerStand : Component
{
    /// <summary>The mount, which turns about its up axis.</summary>
    public required Transform skewerParent;

    /// <summary>In degrees a second.</summary>
    public float skewerRotationSpeed = 90;
    public required ParticleSystem smokeEffect;

    public Skewer? Skewer { get; private set; }
    public bool IsTurning { get; private set; }

    /// <summary>Takes the skewer on, without moving it.</summary>
    public void InstallSkewer(Skewer skewer) => (Skewer = skewer).SetParent(skewerParent);

    public void StartSkewerRotation()
    {
        IsTurning = true;
        Skewer?.IsTouchTriggerActive = false;
    }

    public void StopSkewerRotation() => IsTurning = false;

    public void SwitchSmokeEffect(bool isOn)
    {
        if (isOn)
            smokeEffect.Play();
        else
            smokeEffect.Stop();
    }

    protected override void Update()
    {
        if (IsTurning)
            skewerParent.LocalRotation *= Quaternion.Euler(0, skewerRotationSpeed * Clock.DeltaTime, 0);
    }
}
