using Skillet.Stages.Cutting;

namespace Skillet.Stages.Decoration.Plating;

/// <summary>What a dish is served in: a plate or a bowl.</summary>
public sealed class Plate : TablewareContainer
{
    /// <summary>Is on while the dish is decorated, and catches the toppings.</summary>
    public required TriggerHandler triggerHandler;
    public required MTweenAnimation unloadAnimation;

    /// <summary>The part of <see cref="unloadAnimation"/> with whose end the pour is over.</summary>
    public required MTween eventTween;

    // Each piece of food gets its own drag from these ranges, which brings it to rest.
    public MinMaxFloat objectsDrag;
    public MinMaxFloat objectsAngularDrag;
    public Curve changeDragCurve = Curve.Linear;
    public float changeDragDuration;
    public ParticleSystem? completeParticleSystem;

    private Routine? changeDragRoutine;

    /// <summary>Lets the food settle. It acts on every ingredient of the level, so also on those still falling.</summary>
    public void SetObjectsDrag()
    {
        changeDragRoutine?.Stop();
        foreach (var cuttable in CuttablesController.Cuttables)
            changeDragRoutine = StartRoutine(
                cuttable.CachedRigidbody.Settle(objectsDrag, objectsAngularDrag, changeDragCurve, changeDragDuration)
            );
    }

    public void PlayCompleteParticleSystem() => completeParticleSystem?.Play();

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        eventTween.OnSetEndState.AddFinal(() => onFinishCallback?.Invoke());
        unloadAnimation.PlayForwardFromStart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetState(TablewareContainerState.Default);
    }

    protected override void OnDestroy()
    {
        triggerHandler.OnEnterEvent.RemoveAll();
        base.OnDestroy();
    }
}
