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

    /// <summary>Seconds for which a pour may hold the vessel tipped, past its usual end, while food is still inside.</summary>
    public float maxPourHold = 3;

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
        unloadAnimation.timeScale = 1;
        unloadAnimation.PlayForwardFromStart();
        StartRoutine(HoldWhileFoodIsInside());
    }

    // The pour is over, and the vessel turns back, where the event tween ends; so it is held there, a frame short.
    private IEnumerable<Wait> HoldWhileFoodIsInside()
    {
        var entry = unloadAnimation.tweensInfos.Find(info => info.tween == eventTween);
        var end = (entry?.delay ?? 0) + eventTween.duration;
        while (unloadAnimation.CurrentTime + Clock.DeltaTime < end)
        {
            if (unloadAnimation.CurrentState != MTweenState.PlayedForward)
                yield break;
            yield return Wait.Frame;
        }
        for (var held = 0f; held < maxPourHold && CookedObjects.Exists(Surrounds); held += Clock.DeltaTime)
        {
            unloadAnimation.timeScale = 0;
            yield return Wait.Frame;
        }
        unloadAnimation.timeScale = 1;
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
