/*
 * Cooks grains by giving each one its own timer. Entering the heat trigger starts the timer and
 * leaving it cancels it; if it runs out, CreatePopcorn swaps the grain for a randomly picked
 * piece. The dictionary of cooking grains decides whether a grain may still pop.
 */
namespace Skillet.Stages.Frying.Popcorn;

/// <summary>Pops every grain that stays in it for long enough.</summary>
public sealed class CornFryingPan : TablewareContainer
{
    public required TriggerHandler heatTrigger;

    /// <summary>In seconds.</summary>
    public MinMaxFloat popcornCookingTime = new(1, 1);
    public List<Template<Rigidbody>> popcornTemplates = [];
    public Feedback popcornCreationFeedback = new();
    public float delayBetweenPopcornCreationFeedbacks = 0.2f;

    /// <summary>The speed with which a fresh piece jumps.</summary>
    public MinMaxVector3 popVelocity;

    private readonly Dictionary<CornGrain, IDisposable> cookingGrains = [];
    private FeedbackThrottle throttle;

    /// <summary>The pan arrives tipped, so the popcorn only has to be let go.</summary>
    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        // The target goes unused, and the callback runs at once, without waiting for the pieces to
        // land.
        CookedObjects.ForEach(piece => piece.IsKinematic = false);
        onFinishCallback?.Invoke();
    }

    public void CreatePopcorn(CornGrain grain)
    {
        // Taking the grain out of the dictionary first makes it pop only once: a second call, or a
        // later trigger exit, finds no timer and does nothing.
        if (!StopCooking(grain))
            return;
        var place = grain.Transform;
        var piece = Rng.Shared.Pick(popcornTemplates).Instantiate(place.Position, place.Rotation, place.Parent);
        piece.Velocity = popVelocity.Random();
        PutCookedObjectsInside(piece);
        grain.Object.Destroy();
        throttle.Play(popcornCreationFeedback, delayBetweenPopcornCreationFeedbacks);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        heatTrigger.OnEnterEvent.Add((_, other) => StartCooking(other.Object.Get<CornGrain>()), this);
        heatTrigger.OnExitEvent.Add((_, other) => StopCooking(other.Object.Get<CornGrain>()), this);
    }

    private void StartCooking(CornGrain? grain)
    {
        // A grain already being timed keeps its timer. One that left and came back starts over
        // with a newly drawn time.
        if (grain is not null && !cookingGrains.ContainsKey(grain))
            cookingGrains[grain] = After(popcornCookingTime.Random(), () => CreatePopcorn(grain));
    }

    private bool StopCooking(CornGrain? grain)
    {
        if (grain is null || !cookingGrains.Remove(grain, out var timer))
            return false;
        timer.Dispose();
        return true;
    }
}
