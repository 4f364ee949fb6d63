using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Skillet.Content.App;

/// <summary>
/// Holds a value given for a setting against the type that it fills, before it is read: every name must be one of
/// the type's, in the same case, and every number must lie in the <see cref="RangeAttribute"/> of its field. A curve's
/// numbers all lie in the range of the curve's field.
/// </summary>
public static class SettingsShape
{
    /// <summary>About as much of a value as a line can hold beside the rest of the message.</summary>
    private const int LongestEcho = 80;

    /// <exception cref="InvalidDataException">Names the first wrong name or number by its path.</exception>
    public static void Check(JsonNode? value, Type type, string path, RangeAttribute? range)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        switch (value)
        {
            case JsonObject record when IsRecord(type):
                foreach (var (name, member) in record)
                {
                    var (fieldType, attribute) =
                        Member(type, name) ?? throw new InvalidDataException($"There is no setting \"{path}.{name}\".");
                    Check(member, fieldType, $"{path}.{name}", attribute);
                }
                break;
            case JsonArray list when ItemType(type) is { } itemType:
                for (var i = 0; i < list.Count; i++)
                    Check(list[i], itemType, $"{path}[{i}]", range);
                break;
            case JsonValue number when range is not null && IsNumber(type):
                if (!InRange(number, type, range))
                    throw new InvalidDataException(
                        $"\"{path}\" is {(IsWhole(type) ? "a whole number" : "a number")} from {Bound(range.Minimum)} to {Bound(range.Maximum)}, not {Echo(number)}."
                    );
                break;
        }
    }

    /// <summary>
    /// Every number that a value of the type can hold, by its path, with the first item standing for every item of a
    /// list, and the range that it must lie in.
    /// </summary>
    public static IEnumerable<(string Path, Type Type, RangeAttribute? Range)> Numbers(
        Type type,
        string path,
        RangeAttribute? range
    )
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsNumber(type))
            return [(path, type, range)];
        if (ItemType(type) is { } itemType)
            return Numbers(itemType, $"{path}[0]", range);
        return IsRecord(type)
            ? Members(type).SelectMany(member => Numbers(member.Type, $"{path}.{member.Name}", member.Range))
            : [];
    }

    /// <summary>The value as JSON, cut short if it is long.</summary>
    public static string Echo(JsonNode? value)
    {
        var text = value?.ToJsonString() ?? "null";
        return text.Length <= LongestEcho ? text : $"{text[..(LongestEcho - 1)]}… ({text.Length} characters)";
    }

    /// <summary>Whether a field of the type takes numbers, and so needs a range.</summary>
    public static bool IsNumber(Type type) => IsWhole(type) || type == typeof(float) || type == typeof(double);

    /// <summary>The public members that a table's JSON can set, as the reader sees them.</summary>
    public static IEnumerable<(string Name, Type Type, RangeAttribute? Range)> Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly)
            .Select(field => (field.Name, field.FieldType, field.GetCustomAttribute<RangeAttribute>()))
            .Concat(
                type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(property => property.SetMethod is { IsPublic: true })
                    .Select(property =>
                        (property.Name, property.PropertyType, property.GetCustomAttribute<RangeAttribute>())
                    )
            );

    /// <summary>What a list of this type holds; a curve is a list of keys, each a list of numbers.</summary>
    public static Type? ItemType(Type type) =>
        type == typeof(Curve) ? typeof(float[])
        : type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>A type that JSON writes as an object of named members.</summary>
    public static bool IsRecord(Type type) =>
        type.IsClass
        && type != typeof(string)
        && type != typeof(Curve)
        && ItemType(type) is null
        && !type.IsAssignableTo(typeof(System.Collections.IEnumerable));

    private static (Type, RangeAttribute?)? Member(Type type, string name) =>
        Members(type).FirstOrDefault(member => member.Name == name) is ({ }, var memberType, var range)
            ? (memberType, range)
            : null;

    private static bool IsWhole(Type type) => type == typeof(int) || type == typeof(long);

    // A value of the wrong kind is left to the reader, which names it.
    private static bool InRange(JsonValue number, Type type, RangeAttribute range)
    {
        if (number.GetValueKind() != System.Text.Json.JsonValueKind.Number)
            return true;
        var value = number.GetValue<double>();
        return double.IsFinite(value)
            && value >= Convert.ToDouble(range.Minimum, CultureInfo.InvariantCulture)
            && value <= Convert.ToDouble(range.Maximum, CultureInfo.InvariantCulture)
            && (!IsWhole(type) || Math.Floor(value) == value);
    }

    private static string Bound(object bound) => Convert.ToString(bound, CultureInfo.InvariantCulture)!;
}
