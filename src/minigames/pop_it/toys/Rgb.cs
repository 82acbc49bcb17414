using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>Colours written as RRGGBB in the data files.</summary>
public static class Rgb
{
    public static Color Parse(string hex) => Color.Hex(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static bool IsValid(string hex) =>
        hex.Length == 6 && int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _);

    /// <summary>A soft colour of the rainbow, from red at 0 round to violet at 1.</summary>
    public static Color Hue(float t)
    {
        var h = Maths.Wrap(t, 1) * 6;
        var x = 1 - MathF.Abs(Maths.Wrap(h, 2) - 1);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return Color.Lerp(new Color(r, g, b, 1), Color.White, 0.35f);
    }
}
