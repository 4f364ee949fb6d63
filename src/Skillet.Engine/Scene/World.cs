/*
 * Keeps the top-level objects, one list of components per hook, and a queue of things to destroy.
 * Enlist puts a component into the lists of the hooks its type overrides, and Run first lets
 * waiting components start, then calls one hook down its list and drops those no longer running.
 * Each component's Listed bits mirror its places in the lists and must change with them. Doom only
 * queues; FlushDestroyed does the destroying.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skillet.Engine.Scene;

/// <summary>All live objects of a host. Components get each per-frame hook in the order they began to run.</summary>
public sealed class World
{
    /// <summary>
    /// Hook values serve as list indexes and as bit positions, up to and including LateUpdate.
    /// </summary>
    private const int ListedHooks = (int)Hook.LateUpdate + 1;
    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<SceneObject> roots = [];
    private readonly List<Component>[] lists = [.. Enumerable.Range(0, ListedHooks).Select(_ => new List<Component>())];
    private readonly Queue<IDestroyable> doomed = [];

    public static World Current => Host.Current.World;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first component of a type anywhere in the scene. It walks every object: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Current.roots)
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Current.roots)
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active object whose path ends with the given name or path.</summary>
    public static SceneObject? FindObject(string path) =>
        Current
            .roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(candidate =>
                candidate.IsActiveInHierarchy
                && path.EndsWith(candidate.Name, StringComparison.Ordinal)
                && $"/{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal)
            );

    /// <summary>Destroys every top-level object that is not persistent, at once, to make room for another scene.</summary>
    public void Unload()
    {
        foreach (var root in roots.FindAll(root => !root.IsPersistent))
            root.DestroyNow();
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    internal void Enlist(Component component)
    {
        var wanted = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks);
        // Run passes over components that have not started, so one that overrides only Update must
        // go through the start list too. One with no listed hooks is left out altogether.
        if (!component.HasStarted && wanted != 0)
            wanted |= Bit(Hook.Start);
        // The Listed test prevents a second entry: a component stopped and resumed before the next
        // Run still has its bit and keeps its place.
        for (var hook = 0; hook < ListedHooks; hook++)
            if ((wanted & ~component.Listed & (1 << hook)) != 0)
                lists[hook].Add(component);
        component.Listed |= wanted;
    }

    internal void RunStarts()
    {
        var waiting = lists[(int)Hook.Start];
        // Count is read anew on each turn, so components enlisted by a Start are started in this
        // same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            // Cleared for skipped components too, so one that is not running now can be enlisted
            // again later.
            waiting[i].Listed &= ~Bit(Hook.Start);
            // A type that overrides Start is listed again when enlisted after its start;
            // HasStarted prevents a second call.
            if (waiting[i] is { IsRunning: true, HasStarted: false })
                waiting[i].Call(Hook.Start);
        }
        waiting.Clear();
    }

    internal void Run(Hook hook)
    {
        RunStarts();
        var list = lists[(int)hook];
        // Fixed before the calls: components enlisted by a hook go behind this point and wait for
        // the next run.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~Bit(hook);
                continue;
            }
            // Moves survivors forward over the gaps. With A, B, C where B has stopped and A's hook
            // enlists D, the list becomes A, C, C, D, and removing one entry at index 2 leaves A,
            // C, D.
            list[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, count - kept);
    }

    internal void FlushDestroyed()
    {
        // Runs until the queue is empty, so things doomed during the destruction go in the same
        // flush.
        while (doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }
    }

    internal void DestroyAll()
    {
        // Goes from the newest root to the oldest, persistent ones included, over an array so that
        // roots may change meanwhile.
        foreach (var root in Enumerable.Reverse(roots).ToArray())
            root.DestroyNow();
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    /// <summary>
    /// A hook counts when the most derived method of its name is declared outside Component. Each
    /// hook has its own bit, so the sum equals a bitwise or.
    /// </summary>
    private static int FindOverriddenHooks(Type type) =>
        Enum.GetValues<Hook>()
            .Take(ListedHooks)
            .Where(hook =>
                type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            )
            .Sum(Bit);
}
