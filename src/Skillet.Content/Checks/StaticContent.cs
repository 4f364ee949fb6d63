/*
 * Searches this assembly by reflection for static members that hold a given type, alone or in
 * collections. Members picks them by declared type through ValuesOf and Holds, without reading any
 * value. Each result carries a Read function that fetches the value and flattens it with Unpack,
 * so the caller decides when a failing initialiser may throw.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skillet.Content.Checks;

/// <summary>Finds what the static fields and properties of this assembly hold.</summary>
public static class StaticContent
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every member that is a <typeparamref name="T"/>, or a list or dictionary of them. Reading it may throw.</summary>
    public static IEnumerable<(string Name, Func<IEnumerable<T>> Read)> Members<T>() =>
        from type in typeof(StaticContent).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from member in ValuesOf(type)
        where Holds<T>(member.Type)
        select ($"{type.Name}.{member.Name}", (Func<IEnumerable<T>>)(() => Unpack<T>(member.Get(null))));

    private static IEnumerable<(string Name, Type Type, Func<object?, object?> Get)> ValuesOf(Type type)
    {
        // Backing fields of auto-properties have names that start with '<'. Skipping them keeps a
        // value from being listed twice, as field and as property.
        foreach (var field in type.GetFields(Statics).Where(field => !field.Name.StartsWith('<')))
            yield return (field.Name, field.FieldType, field.GetValue);
        foreach (var property in type.GetProperties(Statics))
            yield return (property.Name, property.PropertyType, property.GetValue);
    }

    /// <summary>
    /// The last case finds dictionaries: a Dictionary&lt;string, Sprite&gt; is no
    /// IEnumerable&lt;Sprite&gt;, but one of its type arguments is Sprite. The recursion also
    /// accepts a dictionary of lists.
    /// </summary>
    private static bool Holds<T>(Type type) =>
        type.IsAssignableTo(typeof(T))
        || type.IsAssignableTo(typeof(IEnumerable<T>))
        || (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments.Any(Holds<T>));

    /// <summary>
    /// The order of cases matters. A dictionary must be caught before IEnumerable, since
    /// enumerating it gives key-value pairs, which would end in the empty last case. A null inside
    /// a collection throws as well.
    /// </summary>
    private static IEnumerable<T> Unpack<T>(object? value) =>
        value switch
        {
            T one => [one],
            IDictionary map => Unpack<T>(map.Values),
            IEnumerable many => many.Cast<object>().SelectMany(Unpack<T>),
            null => throw new InvalidOperationException("It is null. Is it read before it is initialised?"),
            _ => [],
        };
}
