namespace Skillet.Kitchen;

/// <summary>One pour: follows the food as it leaves a vessel and falls into the next, and tells when it is over.</summary>
internal sealed class HandOver(TablewareContainer source, TablewareContainer target, Action? onFinishCallback)
{
    /// <summary>Seconds after the end for which food that is still on its way is taken in as it lands.</summary>
    private const float LandingTime = 3;

    private readonly List<Rigidbody> onTheWay = [];
    private IDisposable? guiding;
    private bool isDone;

    public void Begin()
    {
        source.SetState(TablewareContainerState.Unloading);
        target.SetState(TablewareContainerState.Loading);
        DropDestroyedFood();
        onTheWay.AddRange(source.CookedObjects.Except(target.CookedObjects));
        if (target.pourSpread > 0)
        {
            var (poured, spread) = (onTheWay.ToList(), new PourSpread(source, target, onTheWay.Count));
            guiding = target.EveryPhysicsStep(() => spread.Guide(poured));
        }
        target.ListenForFood(Arrive);
        source.Detector.Object.SetActive(true);
        source.Detector.OnExitEvent.Add(Leave);
        source.UnloadCookedObjects(target, Finish);
    }

    private void Arrive(Rigidbody body)
    {
        if (!target.TryTake(body))
            return;
        onTheWay.Remove(body);

        // Or it would catch on the emptied vessel as that swings back.
        source.IgnoreCollisionWith(body, ignore: true);
        if (isDone)
            source.CookedObjects.Remove(body);
    }

    private void Leave(TriggerHandler trigger, Collider other)
    {
        if (other.AttachedRigidbody is not { IsKinematic: false } body || !source.CookedObjects.Remove(body))
            return;
        if (!target.CookedObjects.Contains(body))
            Release(body);
        DropDestroyedFood();
        if (source.CookedObjects.Count == 0)
            Finish();
    }

    private void Finish()
    {
        if (isDone)
            return;
        isDone = true;
        source.Detector.OnExitEvent.RemoveAll();
        source.CookedObjects.RemoveAll(target.CookedObjects.Contains);

        // The next stage may start at once and stop listening to its trigger while the last pieces are in the air.
        var catching = target.EveryPhysicsStep(CatchLatecomers);
        target.After(
            LandingTime,
            () =>
            {
                catching.Dispose();
                guiding?.Dispose();
            }
        );
        onFinishCallback?.Invoke();
    }

    private void CatchLatecomers()
    {
        for (var i = onTheWay.Count - 1; i >= 0; i--)
            if (target.Surrounds(onTheWay[i]))
                Arrive(onTheWay[i]);
    }

    private void Release(Rigidbody body) => body.Transform.SetParent(source.Object.GetInParents<Level>()?.Transform);

    private void DropDestroyedFood() => source.CookedObjects.RemoveAll(body => !body.Exists());
}
