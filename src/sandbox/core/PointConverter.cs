/*
 * Turns a cell into its packed number and back, as a JSON number for a value and as decimal text
 * for a key, because JSON property names must be strings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvold.Sandbox;

/// <summary>Saves a cell as its packed number, also where it is a dictionary's key.</summary>
sealed class PointConverter : JsonConverter<Point>
{
    public override Point Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new(reader.GetUInt64());

    public override void Write(Utf8JsonWriter writer, Point cell, JsonSerializerOptions options) =>
        writer.WriteNumberValue(cell.Packed);

    /// <summary>
    /// Key text that is no unsigned 64-bit number fails the read rather than dropping the entry.
    /// </summary>
    public override Point ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ulong.TryParse(reader.GetString(), out var packed) ? new Point(packed) : throw new JsonException();

    public override void WriteAsPropertyName(Utf8JsonWriter writer, Point cell, JsonSerializerOptions options) =>
        writer.WritePropertyName(cell.Packed.ToString(CultureInfo.InvariantCulture));
}
