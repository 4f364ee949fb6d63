namespace Skillet.Core;

/// <summary>Loads and instantiates templates a frame later. A template stays loaded while a handle or an instance holds it.</summary>
public static class AssetLoader
{
    private static readonly HostLocal<Dictionary<AssetReference, Entry>> Entries = new(() => []);

    public static bool IsLoaded(AssetReference reference) => Entries.Value.ContainsKey(reference);

    public static LoadHandle Load(AssetReference reference, Action onComplete)
    {
        Hold(reference);
        var handle = new LoadHandle(reference);
        Timers.NextFrame(() =>
        {
            handle.IsDone = true;
            onComplete();
        });
        return handle;
    }

    /// <summary>The instance comes with a <see cref="NotifyOnDestroy"/>, and lets go of its template when it is destroyed.</summary>
    public static void Instantiate(AssetReference reference, Transform? parent, Action<NotifyOnDestroy> onComplete)
    {
        var template = Hold(reference);
        Timers.NextFrame(() =>
        {
            var notifier = template.InstantiateObject(parent).Add(new NotifyOnDestroy { SourceReference = reference });
            notifier.OnDestroyed += _ => Release(reference);
            onComplete(notifier);
        });
    }

    internal static void Release(AssetReference reference)
    {
        if (--Entries.Value[reference].holders == 0)
            Entries.Value.Remove(reference);
    }

    private static Template Hold(AssetReference reference)
    {
        if (!Entries.Value.TryGetValue(reference, out var entry))
            Entries.Value[reference] = entry = new(
                Resources.Load<Template>(reference.Key)
                    ?? throw new KeyNotFoundException($"There is no template {reference}.")
            );
        entry.holders++;
        return entry.Template;
    }

    private sealed record Entry(Template Template)
    {
        public int holders;
    }
}

/// <summary>Keeps an asset loaded until it is released.</summary>
public sealed class LoadHandle(AssetReference reference)
{
    private bool isReleased;

    public bool IsDone { get; internal set; }

    public void Release()
    {
        if (!isReleased)
            AssetLoader.Release(reference);
        isReleased = true;
    }
}
