/*
 * Keeps a color in JSON as eight lowercase hex digits in the order red, green, blue, alpha: bytes
 * 255, 128, 0, 255 give "ff8000ff". Reading leaves the parsing to Color.Parse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlimeToy.Host;

internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.Parse(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        Color32 pixel = value;
        writer.WriteStringValue(Convert.ToHexStringLower([pixel.R, pixel.G, pixel.B, pixel.A]));
    }
}
