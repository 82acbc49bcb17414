using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>A colour as hue, saturation and brightness, each from 0 to 1, with its alpha.</summary>
public struct HSBColor
{
    public float h;
    public float s;
    public float b;
    public float a;

    public HSBColor(float h, float s, float b, float a = 1) => (this.h, this.s, this.b, this.a) = (h, s, b, a);

    public HSBColor(Color color) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var max = Math.Max(color.R, Math.Max(color.G, color.B));
        var min = Math.Min(color.R, Math.Min(color.G, color.B));
        var range = max - min;
        var hue = 0f;
        if (range > 0)
        {
            hue = max == color.R ? (color.G - color.B) / range
                : max == color.G ? 2 + (color.B - color.R) / range
                : 4 + (color.R - color.G) / range;
            hue = (hue / 6 + 1) % 1;
        }

        return new HSBColor(hue, max > 0 ? range / max : 0, max, color.A);
    }

    /// <summary>The colour, its hue wrapped round and its saturation and brightness held between 0 and 1.</summary>
    public readonly Color ToColor() =>
        Color.Hsv(((h % 1) + 1) % 1, Math.Clamp(s, 0, 1), Math.Clamp(b, 0, 1), a);

    public static Color ToColor(HSBColor color) => color.ToColor();

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"H:{h} S:{s} B:{b}");

    /// <summary>
    /// From one to the other: a black or grey end takes the other's hue (a black one its saturation too), and the
    /// hue goes the shorter way round.
    /// </summary>
    public static HSBColor Lerp(HSBColor from, HSBColor to, float t)
    {
        if (from.b == 0)
        {
            (from.h, from.s) = (to.h, to.s);
        }
        else if (from.s == 0)
        {
            from.h = to.h;
        }

        if (to.b == 0)
        {
            (to.h, to.s) = (from.h, from.s);
        }
        else if (to.s == 0)
        {
            to.h = from.h;
        }

        var turn = to.h - from.h;
        turn -= MathF.Round(turn);
        var hue = from.h + turn * t;
        return new HSBColor(
            ((hue % 1) + 1) % 1,
            from.s + (to.s - from.s) * t,
            from.b + (to.b - from.b) * t,
            from.a + (to.a - from.a) * t);
    }
}
