namespace Skillet.Stages.Frying;

/// <summary>An appliance's heat zone. While it is on, food that enters starts to brown, and stops as it leaves.</summary>
public sealed class Grill : Component
{
    /// <summary>Its object is active only while the grill is on.</summary>
    public required TriggerHandler grillTrigger;

    /// <summary>Seconds from raw to done.</summary>
    public float grillDuration = 5;
    public Curve grillCurve = Curve.Smooth;
    public ParticleSystem? grillEffect;

    // All that has ever been in the zone or was added.
    private readonly List<Grillable> grillables = [];

    public void StartGrill() => grillTrigger.Object.SetActive(true);

    /// <summary>Food that has begun to brown goes on in its own heat.</summary>
    public void StopGrill() => grillTrigger.Object.SetActive(false);

    public void AddGrillable(Grillable grillable)
    {
        if (!grillables.Contains(grillable))
            grillables.Add(grillable);
    }

    public void SetGrillProgress(float progress)
    {
        foreach (var grillable in grillables)
            grillable.SetGrill(progress);
    }

    public void SetOverfriedProgress(float progress)
    {
        foreach (var grillable in grillables)
            grillable.SetOverfried(progress);
    }

    public void PlayGrill() => grillables.ForEach(grillable => grillable.PlayGrill());

    public void PlayOverfried() => grillables.ForEach(grillable => grillable.PlayOverfried());

    protected override void OnCreate()
    {
        grillEffect?.Stop();
        StopGrill();
        grillTrigger.OnEnterEvent.Add((_, other) => Heat(other.Object.Get<Grillable>()), this);
        grillTrigger.OnExitEvent.Add((_, other) => other.Object.Get<Grillable>()?.StopGrill(), this);
    }

    private void Heat(Grillable? grillable)
    {
        if (grillable is null)
            return;
        grillable.StartGrill(grillDuration, grillCurve);
        AddGrillable(grillable);
    }
}
