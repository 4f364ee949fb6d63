using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skillet.Engine.Storage;

/// <summary>
/// JSON for saved records and authored tables. Enumerations are written as integers and read as integers or names;
/// colours are "#RRGGBB" or "#RRGGBBAA"; a curve is a list of [time, value, inSlope, outSlope], slopes optional.
/// </summary>
public static class Json
{
    /// <summary>Public fields only.</summary>
    public static JsonSerializerOptions Fields { get; } = Options(KeepOnlyFields);

    /// <summary>Public fields and settable properties.</summary>
    public static JsonSerializerOptions Full { get; } = Options();

    /// <summary>As <see cref="Full"/>, without nulls and values equal to their <see cref="DefaultValueAttribute"/>.</summary>
    public static JsonSerializerOptions Sparse { get; } = Options(OmitDefaults);

    /// <summary>For authored files: comments and trailing commas are allowed, and an unknown name is an error.</summary>
    public static JsonSerializerOptions Tables { get; } =
        new(Full)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };

    public static string Write<T>(T value, JsonSerializerOptions? mode = null) =>
        JsonSerializer.Serialize(value, mode ?? Fields);

    /// <summary>False for a text that is empty, broken or null.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value, JsonSerializerOptions? mode = null)
    {
        try
        {
            value = string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, mode ?? Fields);
            return !string.IsNullOrEmpty(text) && value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <exception cref="InvalidDataException">Names the source and the place of the mistake.</exception>
    public static T ReadTable<T>(string text, string source, JsonSerializerOptions? format = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, format ?? Tables) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{source}, at {exception.Path}: {exception.Message}", exception);
        }
    }

    /// <summary>Sets the public fields that a JSON object names and leaves the rest. Unknown names are passed over.</summary>
    /// <exception cref="JsonException">The text is broken or a value is of the wrong kind. Nothing has changed.</exception>
    public static void Overwrite(object target, string text)
    {
        var changes = (
            from member in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Fields) ?? []
            let field = target.GetType().GetField(member.Key)
            where field is not null
            select (Field: field, Value: member.Value.Deserialize(field.FieldType, Fields))
        ).ToList();
        changes.ForEach(change => change.Field.SetValue(target, change.Value));
    }

    private static JsonSerializerOptions Options(Action<JsonTypeInfo>? modifier = null) =>
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            PropertyNameCaseInsensitive = true,
            Converters = { new EnumConverterFactory(), new ColorConverter(), new CurveConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(modifier ?? (_ => { })),
        };

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (
            var member in type
                .Properties.Where(member => member.AttributeProvider is System.Reflection.PropertyInfo)
                .ToList()
        )
            type.Properties.Remove(member);
    }

    private static void OmitDefaults(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is not null))
        {
            var declared = member
                .AttributeProvider?.GetCustomAttributes(typeof(DefaultValueAttribute), true)
                .FirstOrDefault();
            var usual =
                declared is DefaultValueAttribute attribute ? attribute.Value
                : member.PropertyType.IsValueType ? Activator.CreateInstance(member.PropertyType)
                : null;
            member.ShouldSerialize = (_, value) => value is not null && !value.Equals(usual);
        }
    }
}
