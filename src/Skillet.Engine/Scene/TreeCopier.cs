/*
 * Duplicates an object tree in two passes. CopyTree first makes each object, transform and
 * component and records it in the copies map under its original; only then does CopySettings fill
 * the components' fields, so a reference to a later sibling already finds its counterpart. Remap
 * decides for each value whether it is shared, looked up or copied in depth. Which fields count as
 * settings is found by reflection and cached per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skillet.Engine.Scene;

/// <summary>Copies an object tree, so that what pointed into the original points into the copy.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();
    private static readonly ConcurrentDictionary<Type, bool> PlainRecords = new();

    /// <summary>
    /// Compared by reference, so two separate records with equal contents stay two in the copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(root, parent: null);
        foreach (var component in copier.originals)
            copier.CopySettings(component, copier.copies[component]);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, source.Transform is RectTransform) { Layer = source.Layer };
        copy.SetActive(source.IsActive);
        parent?.Attach(copy);
        // Done after attaching, so the source's local values are the ones that remain.
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // The constructor runs, so a field that is not a setting keeps its initial value
            // rather than the original's state.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }
        foreach (var child in source.Transform.Children)
            CopyTree(child.Object, copy);
        return copy;
    }

    /// <summary>
    /// Returns the target because a struct arrives boxed: the box holds the changed fields and must
    /// be stored by the caller.
    /// </summary>
    private object CopySettings(object source, object target)
    {
        foreach (var field in Settings.GetOrAdd(source.GetType(), FindSettings))
            field.SetValue(target, Remap(field.GetValue(source)));
        return target;
    }

    private object? Remap(object? value)
    {
        // Values that can be shared as they are, sorted out before the map lookup and the
        // reflection below.
        if (value is null or string or Asset or float or int or bool or Enum or Vector2 or Vector3 or Quaternion)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        // Components, objects and transforms that reach this point lie outside the copied tree, so
        // the copy points at the same ones. A struct is boxed anew before its fields are remapped,
        // which leaves the original's box untouched.
        return value switch
        {
            Component or SceneObject or Transform => value,
            Delegate { Target: { } target } call => Rebind(call, Remap(target)!),
            Array array => CopyArray(array),
            IList list when IsExactly(list, typeof(List<>)) => CopyList(list),
            IDictionary map when IsExactly(map, typeof(Dictionary<,>)) => CopyDictionary(map),
            ValueType => CopySettings(value, RuntimeHelpers.GetObjectValue(value)),
            _ when PlainRecords.GetOrAdd(value.GetType(), IsPlainRecord) => CopySettings(value, Fresh(value)),
            _ => value,
        };
    }

    /// <summary>
    /// A changed target means that the listener's object or closure was copied, so the same method
    /// is bound to the copy.
    /// </summary>
    private static Delegate Rebind(Delegate call, object target) =>
        ReferenceEquals(target, call.Target) ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Clone has already copied primitive elements; other elements may point into the tree and
        // are remapped one by one.
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Remap(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Fresh(source);
        foreach (var item in source)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Fresh(source);
        foreach (DictionaryEntry entry in source)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    /// <summary>
    /// Recorded before its contents are filled in, so a record that refers back to itself ends the
    /// recursion, and two references to one list still share one list.
    /// </summary>
    private object Fresh(object source) => copies[source] = Activator.CreateInstance(source.GetType())!;

    private static bool IsExactly(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    // Closures count as records: their captured variables are public fields. Anything else is shared as it is.
    private static bool IsPlainRecord(Type type) =>
        type.Namespace?.StartsWith(nameof(Skillet), StringComparison.Ordinal) is true
        && type.GetConstructor([]) is not null
        && Settings.GetOrAdd(type, FindSettings).Length > 0;

    /// <summary>
    /// Goes through the base types one at a time because reflection on a derived type does not
    /// return its bases' private fields.
    /// </summary>
    private static FieldInfo[] FindSettings(Type? type) =>
        type is null ? [] : [.. FindSettings(type.BaseType), .. type.GetFields(OwnFields).Where(IsSetting)];

    /// <summary>
    /// A signal is followed even when its field is private. Its own settings include only the bound
    /// listeners, so those added later are not carried over. Components must mark a property's
    /// backing field as copied; other types need only a public setter.
    /// </summary>
    private static bool IsSetting(FieldInfo field) =>
        field.IsPublic
        || field.IsDefined(typeof(CopiedAttribute))
        || field.FieldType.IsAssignableTo(typeof(ISignal))
        || (!field.DeclaringType!.IsAssignableTo(typeof(Component)) && BacksSettableProperty(field));

    /// <summary>
    /// An auto-property Speed has the field "&lt;Speed&gt;k__BackingField", which splits into "",
    /// "Speed" and the rest.
    /// </summary>
    private static bool BacksSettableProperty(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, _]
        && field.DeclaringType!.GetProperty(name, OwnFields)?.SetMethod?.IsPublic is true;
}
