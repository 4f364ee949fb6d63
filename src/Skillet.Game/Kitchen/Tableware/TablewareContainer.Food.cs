using Skillet.Stages.Cutting;

namespace Skillet.Kitchen;

public abstract partial class TablewareContainer
{
    /// <summary>A trigger that is switched on reports all that is inside within this many physics steps.</summary>
    private const int CollectingSteps = 2;

    /// <summary>The food that this vessel carries, each body once.</summary>
    public List<Rigidbody> CookedObjects { get; } = [];

    internal TriggerHandler Detector =>
        detectObjectsTriggerHandler ?? throw new InvalidOperationException($"{this} has no trigger to detect food.");

    /// <summary>Has another vessel pour its food into this one. Calls back once, when the other is empty or done.</summary>
    public virtual void PutObjectsFromTablewareContainer(TablewareContainer source, Action? onFinishCallback = null) =>
        new HandOver(source, this, onFinishCallback).Begin();

    /// <summary>
    /// Makes the food physically leave, by tipping the vessel or sweeping it. Calls back when that motion is over; a
    /// vessel with no such end passes the callback to <see cref="WhenEmpty"/>.
    /// </summary>
    public abstract void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null);

    /// <summary>Lists bodies as this vessel's food and parents them to it.</summary>
    public void PutCookedObjectsInside(params IEnumerable<Rigidbody> objects)
    {
        foreach (var body in objects)
        {
            body.Transform.SetParent(objectParentTransform);
            if (!CookedObjects.Contains(body))
                CookedObjects.Add(body);
        }
    }

    /// <summary>Takes in every loose body that lies in the vessel, which needs two physics steps.</summary>
    public void PutCookedObjectsInsideTrigger(Action? onFinishCallback = null) =>
        CollectLooseFood(body => TryTake(body), onFinishCallback);

    /// <summary>Reports every loose body that lies in the vessel, over the next two physics steps.</summary>
    protected void CollectLooseFood(Action<Rigidbody> onFound, Action? onFinishCallback = null)
    {
        ListenForFood(body =>
        {
            if (!body.IsKinematic)
                onFound(body);
        });
        var stepsLeft = CollectingSteps;
        IDisposable? counting = null;
        counting = EveryPhysicsStep(() =>
        {
            if (--stepsLeft > 0)
                return;
            counting?.Dispose();
            Detector.OnEnterEvent.RemoveAll();
            Detector.Object.SetActive(false);
            onFinishCallback?.Invoke();
        });
    }

    /// <summary>Makes the food lie still for good.</summary>
    public void FreezeCookedObjects() => CookedObjects.ForEach(body => body.IsKinematic = true);

    /// <summary>Forgets the food, which stays where it is.</summary>
    public void RemoveCookedObjects() => CookedObjects.Clear();

    public void RemoveTriggerEventsListeners()
    {
        detectObjectsTriggerHandler?.OnEnterEvent.RemoveAll();
        detectObjectsTriggerHandler?.OnExitEvent.RemoveAll();
    }

    /// <summary>Lets all ingredients that this vessel does not carry pass through it, or makes it solid to them again.</summary>
    public void IgnoreCollisionForAllCookedObjects(bool ignore)
    {
        foreach (var cuttable in CuttablesController.Cuttables)
            if (cuttable.Exists() && !CookedObjects.Contains(cuttable.CachedRigidbody))
                IgnoreCollisionWith(cuttable.CachedRigidbody, ignore);
    }

    /// <summary>Whether any part of a body is within the detecting trigger now, be that on or off.</summary>
    public bool Surrounds(Rigidbody body) =>
        body is { IsDestroyed: false, Object.IsActiveInHierarchy: true }
        && Detector
            .Object.Components.OfType<Collider>()
            .Any(inside => body.Object.GetAllInChildren<Collider>().Exists(inside.Overlaps));

    internal void ListenForFood(Action<Rigidbody> onEnter)
    {
        Detector.OnEnterEvent.Add(
            (_, other) =>
            {
                if (other.AttachedRigidbody is { } body)
                    onEnter(body);
            }
        );

        // Only a trigger that has just been switched on reports what is inside already.
        Detector.Object.SetActive(false);
        Detector.Object.SetActive(true);
    }

    /// <summary>False for a body that is not loose, or that this vessel carries already.</summary>
    internal bool TryTake(Rigidbody body)
    {
        if (body.IsKinematic || CookedObjects.Contains(body))
            return false;
        PutCookedObjectsInside(body);
        return true;
    }

    internal void IgnoreCollisionWith(Rigidbody body, bool ignore)
    {
        foreach (var part in body.Object.GetAllInChildren<Collider>())
        foreach (var wall in ContainerColliders)
            if (wall.Exists())
                Physics.IgnoreCollision(part, wall, ignore);
    }

    /// <summary>Calls back once none of the listed food is left in the vessel, even if there was none to begin with.</summary>
    protected void WhenEmpty(Action? onFinishCallback)
    {
        IDisposable? watching = null;
        watching = EveryPhysicsStep(() =>
        {
            if (CookedObjects.Exists(Surrounds))
                return;
            watching?.Dispose();
            onFinishCallback?.Invoke();
        });
    }
}
