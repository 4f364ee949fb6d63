namespace Skillet.App.Ui;

/// <summary>
/// Icons that burst from a point and fly to a counter, which counts them in. It changes only what the counter shows,
/// never the balance. Several collections can run at once.
/// </summary>
public sealed class UICollectEffect : Component
{
    private const float StartRadius = 0.1f;
    private const float ArrivalRadius = 0.05f;

    /// <summary>The share of its duration after which an icon arrives, wherever it is.</summary>
    private const float FlightShare = 0.65f;

    public required UIValueCounter counter;
    public required Template objectsTemplate;
    public int maxCount = 30;

    /// <summary>Seconds between two launches.</summary>
    public MinMaxFloat createNewGemDelay;

    /// <summary>Seconds that an icon lies still before it flies.</summary>
    public MinMaxFloat collectDelay;
    public MinMaxFloat collectDuration;

    /// <summary>
    /// Degrees either side of straight up in which the icons burst. Narrow, they rise out of what they came from and leave
    /// its caption and its neighbours in sight.
    /// </summary>
    public float burstSpread = 180;

    /// <summary>The speed of the burst, in world units a second.</summary>
    public MinMaxFloat velocity;
    public MinMaxFloat velocityDamping;

    /// <summary>The share of the remaining way that a frame covers, over the duration.</summary>
    public Curve collectVelocityCurve = Curve.Linear;
    public Feedback collectFeedback = new();

    /// <summary>What <see cref="Play"/> collects.</summary>
    public int count = 10;
    public int resultValue = 10;

    private int flights;

    public bool IsCollecting => flights > 0;

    public void Play() => Collect(count, resultValue, Transform.Position);

    /// <summary>Flies icons from a world position. Their shares add up to the value exactly.</summary>
    public void Collect(int count, int resultValue, Vector3 position, Action? onFinishCallback = null)
    {
        var icons = Math.Min(count, maxCount);
        if (icons <= 0)
        {
            onFinishCallback?.Invoke();
            return;
        }

        flights++;
        var (share, arrived) = (resultValue / icons, 0);
        void Arrive()
        {
            collectFeedback.Play();
            var isLast = ++arrived == icons;
            counter.AddValue(isLast ? resultValue - share * (icons - 1) : share);
            if (!isLast)
                return;
            flights--;
            counter.PlayCollectAnimation();
            onFinishCallback?.Invoke();
        }

        var delay = 0f;
        for (var i = 0; i < icons; i++, delay += createNewGemDelay.Random())
            After(delay, () => StartRoutine(Fly(position, Arrive)));
    }

    private IEnumerable<Wait> Fly(Vector3 start, Action onArrive)
    {
        var icon = objectsTemplate.InstantiateObject(Transform).Transform;
        var direction = Vector2.AtAngle(90 + Rng.Range(-burstSpread, burstSpread)).WithZ(0);
        icon.LocalScale = Vector3.One;
        icon.Position = start.WithZ(Transform.Position.Z) + direction * StartRadius;
        yield return Wait.Seconds(collectDelay.Random());

        var (duration, speed, damping) = (collectDuration.Random(), velocity.Random(), velocityDamping.Random());
        for (var time = Clock.DeltaTime; !Clock.HasReached(time, FlightShare * duration); time += Clock.DeltaTime)
        {
            // Read anew each frame, as the counter may still be sliding in.
            var target = counter.valueImage.Transform.Position.WithZ(Transform.Position.Z);
            speed = Maths.LerpClamped(speed, 0, Clock.DeltaTime * damping);
            var drifted = icon.Position + direction * speed * Clock.DeltaTime;
            icon.Position = Vector3.LerpClamped(drifted, target, collectVelocityCurve.Evaluate(time / duration));
            if (Vector3.Distance(icon.Position, target) < ArrivalRadius)
                break;
            yield return Wait.Frame;
        }
        icon.Object.SetActive(false);
        icon.Object.Destroy();
        onArrive();
    }
}
