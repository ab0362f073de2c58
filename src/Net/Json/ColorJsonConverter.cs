/*
 * Converts a colour to and from a JSON object with the keys r, g, b and a, leaving the reading to
 * Color_Parser.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VxNet2;

/// <summary>Lets a server store a colour with System.Text.Json under the keys that <see cref="Color_Parser"/> reads.</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // ParseValue consumes the whole value, leaving the reader on its last token as a converter
        // must. The parser works on that copied text, so its position starts at 0.
        var position = 0;
        return Color_Parser.ReadFromJson(JsonElement.ParseValue(ref reader).GetRawText(), ref position);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("r", value.R);
        writer.WriteNumber("g", value.G);
        writer.WriteNumber("b", value.B);
        writer.WriteNumber("a", value.A);
        writer.WriteEndObject();
    }
}
