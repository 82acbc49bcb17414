using System.Globalization;
using System.Text.RegularExpressions;

#pragma warning disable CS8981 // The engine's established name.
namespace SlimeToy.Match3;

/// <summary>A cell of the grid: x to the right, y upwards. Its text form is "(x, y)".</summary>
public readonly record struct int2(int x, int y)
{
    // Found anywhere in the text; blanks only after the comma.
    private static readonly Regex Form = new(@"\((?<x>-?\d+)\,\s*(?<y>-?\d+)\)", RegexOptions.CultureInvariant);

    public static int2 zero => default;

    public static int2 operator +(int2 a, int2 b) => new(a.x + b.x, a.y + b.y);

    public static int2 operator -(int2 a, int2 b) => new(a.x - b.x, a.y - b.y);

    public static int2 Parse(string text)
    {
        var match = Form.Match(text);
        if (!match.Success)
        {
            throw new FormatException($"Can't to parse \"{text}\" to int2 format. It must have next format: (int,int)");
        }

        return new int2(Number(match.Groups["x"].Value), Number(match.Groups["y"].Value));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");

    private static int Number(string digits) => int.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
