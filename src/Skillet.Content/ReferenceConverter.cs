using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Content;

/// <summary>Lets a table name something that is defined elsewhere, in place of spelling it out.</summary>
public sealed class ReferenceConverter<T>(Func<string, T?> find) : JsonConverter<T>
    where T : class
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString()!;
        return find(name) ?? throw new JsonException($"\"{name}\" names no {typeof(T).Name}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tables are only read.");
}
