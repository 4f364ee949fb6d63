using Skillet.Stages.Cutting;

namespace Skillet.Stages.Frying.Pans;

/// <summary>The frying pan: it tilts with the joystick, tosses its food, and tips it into the next vessel.</summary>
public sealed partial class Pan : TablewareContainer
{
    public required Grill grill;

    /// <summary>Burns with the food, whether or not it lies in the heat.</summary>
    public PanOil? oil;

    public required TriggerHandler panTrigger;
    public List<PanStateInfo> panStatesInfos = [];

    // A toss goes from the grip across the middle of the pan.
    public required Transform panGrip;
    public required Transform panViewTransform;

    /// <summary>Food two radii from the grip is thrown straight up.</summary>
    public float panRadius = 1;

    /// <summary>A toss spins the food by the upper end.</summary>
    public MinMaxFloat torque;

    public FoodDrag foodDrag = new();

    public required MTweenAnimation unloadAnimation;

    /// <summary>The part of the pour at whose end the food is out.</summary>
    public required MTween eventTween;

    /// <summary>Trails each piece that is poured out.</summary>
    public Template<ParticleSystem>? unloadParticleSystem;

    private Vector3 defaultGravity;

    public PanState CurrentState { get; private set; }

    public void SetState(PanState state)
    {
        CurrentState = state;
        var shown = panStatesInfos.Find(info => info.State == state)?.ActivateObjects ?? [];
        foreach (var stateObject in panStatesInfos.SelectMany(info => info.ActivateObjects))
            stateObject.SetActive(shown.Contains(stateObject));
    }

    public void StartInteract()
    {
        defaultGravity = Physics.Gravity;
        canPlayerRotate = canRotate = true;
    }

    public void StopInteract()
    {
        canPlayerRotate = canRotate = false;
        Physics.Gravity = defaultGravity;
        StopGrill();
    }

    public void StartGrill() => grill.StartGrill();

    public void StopGrill() => grill.StopGrill();

    /// <summary>Eases the drag of every ingredient in play to a new random value, so that fried food slides and rolls.</summary>
    public void SetObjectsDrag() => foodDrag.Apply();

    /// <summary>The toss: food near the grip is pushed across the pan, and food far from it is thrown up and spun.</summary>
    /// <param name="pushTilt">Carried by the rig's events; the pan's own torque does the spinning.</param>
    public void ApplyForceToObjects(MinMaxFloat pushForce, MinMaxFloat pushTilt)
    {
        var across = (panViewTransform.Position - panGrip.Position).Normalized;
        var spin = -Vector3.Cross(Vector3.Up, across).Normalized * torque.max;
        foreach (var body in CookedObjects)
        {
            var reach = Maths.Clamp01(Vector3.Distance(body.Transform.Position, panGrip.Position) / (2 * panRadius));
            body.AddTorque(spin * reach * body.mass, ForceMode.Impulse);
            body.AddForce(Vector3.Lerp(across, Vector3.Up, reach) * pushForce.max * body.mass, ForceMode.Impulse);
        }
    }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        panTrigger.Object.SetActive(false);
        eventTween.OnSetEndState.AddFinal(() =>
        {
            foreach (var cuttable in CuttablesController.Cuttables)
                cuttable.CachedRigidbody.WakeUp();
            onFinishCallback?.Invoke();
        });
        if (unloadParticleSystem is { } effect && detectObjectsTriggerHandler is { } detector)
        {
            detector.Object.SetActive(true);
            detector.OnExitEvent.Add((_, other) => Trail(other.AttachedRigidbody, effect));
        }
        unloadAnimation.PlayForwardFromStart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (oil is not null)
            grill.AddGrillable(oil);
        defaultGravity = Physics.Gravity;
        SetState(PanState.Default);
        unloadAnimation.SetBeginState();
    }

    protected override void OnDestroy()
    {
        panTrigger.OnEnterEvent.RemoveAll();
        panTrigger.OnExitEvent.RemoveAll();
        base.OnDestroy();
    }

    private static void Trail(Rigidbody? body, Template<ParticleSystem> effect)
    {
        if (body is { IsKinematic: false })
            ParticleSystemAutoDestroy.PlayPooled(effect, body.Transform.Position, body.Transform);
    }
}
