using R3;

namespace Skillet.Stages.Frying.Popcorn;

/// <summary>The cob, which turns about its up axis and loses its grains.</summary>
public sealed class Corn : Component
{
    // The push and the spin of a grain that is knocked off.
    public MinMaxVector3 force;
    public ForceMode forceMode = ForceMode.VelocityChange;
    public MinMaxVector3 torque;
    public ForceMode torqueMode = ForceMode.VelocityChange;

    /// <summary>The share of <see cref="maxRotationSpeed"/> over the size of the steering value.</summary>
    public Curve rotationSpeedCurve = Curve.Linear;

    /// <summary>In degrees a second.</summary>
    public float maxRotationSpeed;
    public required Transform grainsRoot;

    /// <summary>Those still on the cob.</summary>
    public List<CornGrain> grains = [];
    public Feedback grainPillFeedback = new();
    public float delayBetweenGrainPillFeedbacks = 0.2f;

    private int initialGrainsCount;
    private float currentRotationSpeed;
    private bool isTurning;
    private FeedbackThrottle throttle;

    /// <summary>The share of the grains that is off.</summary>
    public ReactiveProperty<float> PillProgress { get; } = new();

    public void Initialize() => (initialGrainsCount, PillProgress.Value) = (grains.Count, 0);

    /// <summary>Makes a grain of every model under <see cref="grainsRoot"/>.</summary>
    public void CreateGrains()
    {
        grains =
        [
            .. grainsRoot
                .Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(model => model.Object.Get<CornGrain>() ?? model.Object.Add(new CornGrain()))
                .Distinct(),
        ];
        grains.ForEach(grain => grain.SetLoose(false));
    }

    public void PillGrain(CornGrain grain)
    {
        if (!grains.Remove(grain))
            return;
        KnockOff(grain);
        PillProgress.Value = (float)(initialGrainsCount - grains.Count) / initialGrainsCount;
        throttle.Play(grainPillFeedback, delayBetweenGrainPillFeedbacks);
    }

    public void PillAllGrains()
    {
        grains.ForEach(KnockOff);
        grains.Clear();
        PillProgress.Value = 1;
    }

    public void StartRotation() => isTurning = true;

    public void StopRotation() => isTurning = false;

    /// <param name="factor">From -1 to 1; its sign is the direction.</param>
    public void UpdateRotationSpeed(float factor) =>
        currentRotationSpeed =
            (factor < 0 ? -1 : 1) * rotationSpeedCurve.Evaluate(MathF.Abs(factor)) * maxRotationSpeed;

    protected override void Update()
    {
        if (isTurning)
            Transform.LocalRotation *= Quaternion.Euler(0, currentRotationSpeed * Clock.DeltaTime, 0);
    }

    private void KnockOff(CornGrain grain)
    {
        grain.Transform.SetParent(Transform.Parent);
        grain.Pill(force.Random(), forceMode, torque.Random(), torqueMode);
    }
}
