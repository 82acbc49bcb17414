/*
 * Builds colours from packed integers, hex text, HTML names or hue, and blends them. TryParseHtml
 * vets its text before handing it to Parse, which throws on bad input; Parse decodes to bytes and
 * relies on the implicit conversion from Color32 to scale them. The arithmetic operators work on
 * all four channels, alpha included, and do not clamp, so results can leave 0 to 1 until a
 * conversion to Color32 clamps them.
 */
using System.Buffers;

namespace SlimeToy.Host;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// The masks drop any bits above the low 24, so alpha comes only from its own parameter.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static Color Parse(string hex)
    {
        var digits = hex.AsSpan().TrimStart('#');
        Span<byte> channels = stackalloc byte[4];
        var status = Convert.FromHexString(digits, channels, out _, out var read);
        // The length test is needed as well as the status, since two or four digits also decode
        // without error.
        if (digits.Length is not (6 or 8) || status != OperationStatus.Done)
        {
            throw new FormatException($"\"{hex}\" is not a colour.");
        }

        // Here read counts the bytes written: six digits give 3, and alpha then defaults to 255.
        return read == 3
            ? new Color32(channels[0], channels[1], channels[2])
            : new Color32(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>
    /// Reads an HTML colour: "#" and six or eight hex digits, or one of the common colour names; false for anything
    /// else.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        if (text[0] != '#')
        {
            return HtmlNames.TryGetValue(text, out color);
        }

        if (text.Length is not (7 or 9))
        {
            return false;
        }

        // Parse throws on a bad digit and trims repeated "#" signs, so both are turned away here
        // first.
        foreach (var digit in text.AsSpan(1))
        {
            if (!char.IsAsciiHexDigit(digit))
            {
                return false;
            }
        }

        color = Parse(text);
        return true;
    }

    private static readonly Dictionary<string, Color> HtmlNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Hex(0xff0000),
        ["cyan"] = Hex(0x00ffff),
        ["aqua"] = Hex(0x00ffff),
        ["blue"] = Hex(0x0000ff),
        ["darkblue"] = Hex(0x0000a0),
        ["lightblue"] = Hex(0xadd8e6),
        ["purple"] = Hex(0x800080),
        ["yellow"] = Hex(0xffff00),
        ["lime"] = Hex(0x00ff00),
        ["fuchsia"] = Hex(0xff00ff),
        ["magenta"] = Hex(0xff00ff),
        ["white"] = Hex(0xffffff),
        ["silver"] = Hex(0xc0c0c0),
        ["grey"] = Hex(0x808080),
        ["gray"] = Hex(0x808080),
        ["black"] = Hex(0x000000),
        ["orange"] = Hex(0xffa500),
        ["brown"] = Hex(0xa52a2a),
        ["maroon"] = Hex(0x800000),
        ["green"] = Hex(0x008000),
        ["olive"] = Hex(0x808000),
        ["navy"] = Hex(0x000080),
        ["teal"] = Hex(0x008080),
    };

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            // Wrapping lets hue pass 1 or go below 0. At hue 0 and full saturation, red has k = 5,
            // so min(5, -1) clamps to 0 and the channel keeps the full value; green (k = 3) and
            // blue (k = 1) both reach 1 and drop to 0.
            var k = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(k, 4 - k)));
        }
    }

    /// <summary>
    /// Needs the unclamped operators: to - from has negative channels wherever the colour darkens.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend changes only the red, green and blue.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
