/*
 * Turns enums, colours and curves into JSON and back for the serializer options that Json builds,
 * where all three converters are registered. The serializer picks one by type, and the factory
 * makes a converter for the enum type at hand. Text that fails the checks here raises
 * JsonException, which Json.TryRead turns into false and Json.ReadTable into an error naming the
 * place.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Engine.Storage;

internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A number is not checked against the declared members: 99 is read as 99 even if no member
        /// has it.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? (T)Enum.ToObject(type, reader.GetInt64())
                : Parse(reader.GetString());

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value));

        /// <summary>
        /// Keys go out as names but values as numbers, so renaming a member breaks saved keys, and
        /// renumbering it changes what saved values mean.
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());

        /// <summary>
        /// Case matters. Digits pass too, so a key written as "7" for want of a member name is read
        /// back.
        /// </summary>
        private static T Parse(string? name) =>
            Enum.TryParse<T>(name, out var value)
                ? value
                : throw new JsonException($"\"{name}\" is no {typeof(T).Name}.");
    }
}

internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is \"#RRGGBB\".");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new([.. JsonSerializer.Deserialize<float[][]>(ref reader, options)!.Select(Key)]);

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(
            writer,
            value.Keys.Select(key => new[] { key.Time, key.Value, key.InSlope, key.OutSlope }),
            options
        );

    /// <summary>
    /// Position alone gives the meaning, so the order must match Write; [0, 1] passes, [0, 1, 2] is
    /// refused.
    /// </summary>
    private static CurveKey Key(float[] numbers) =>
        numbers switch
        {
            [var time, var value] => new(time, value),
            [var time, var value, var inSlope, var outSlope] => new(time, value, inSlope, outSlope),
            _ => throw new JsonException("A curve key has two or four numbers."),
        };
}
