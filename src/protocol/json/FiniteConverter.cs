using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvold.Protocol;

/// <summary>Refuses a number too large for its field, which the standard reader would turn into infinity.</summary>
sealed class FiniteConverter<T>(JsonConverter<T> standard) : JsonConverter<T> where T : INumberBase<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        standard.Read(ref reader, typeToConvert, options) is { } number && T.IsFinite(number)
            ? number
            : throw new JsonException("A number is out of range.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        standard.Write(writer, value, options);
}
