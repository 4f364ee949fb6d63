namespace Skillet.Engine;

/// <summary>
/// A value made when first asked for and kept only while something else holds it, such as a model that the objects
/// showing it hold, then made again when next asked for. The game meets more of these as it goes on, and kept for good
/// they would grow with it; the maker must give the same value each time.
/// </summary>
public sealed class WeakLazy<T>(Func<T> make)
    where T : class
{
    private readonly WeakReference<T?> kept = new(null);
    private readonly Lock gate = new();

    public T Value
    {
        get
        {
            lock (gate)
            {
                if (kept.TryGetTarget(out var value) && value is not null)
                    return value;
                value = make();
                kept.SetTarget(value);
                return value;
            }
        }
    }
}
