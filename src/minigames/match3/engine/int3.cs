using System.Globalization;
using System.Text.RegularExpressions;

#pragma warning disable CS8981 // The engine's established name.
namespace SlimeToy.Match3;

/// <summary>A cell of a three-dimensional grid: x to the right, y upwards, z forwards. Its text form is "(x, y, z)".</summary>
public readonly record struct int3(int x, int y, int z)
{
    private static readonly Regex Form = new(@"\((?<x>-?\d+),\s*(?<y>-?\d+),\s*(?<z>-?\d+)\)", RegexOptions.CultureInvariant);

    public static int3 zero => default;

    public static int3 right => new(1, 0, 0);

    public static int3 left => new(-1, 0, 0);

    public static int3 up => new(0, 1, 0);

    public static int3 down => new(0, -1, 0);

    public static int3 forward => new(0, 0, 1);

    public static int3 back => new(0, 0, -1);

    public static int3 one => new(1, 1, 1);

    public static int3 operator +(int3 a, int3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static int3 operator -(int3 a, int3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static int3 operator *(int3 a, int k) => new(a.x * k, a.y * k, a.z * k);

    public static int3 operator *(int k, int3 a) => a * k;

    public static implicit operator Vector3(int3 cell) => new(cell.x, cell.y, cell.z);

    /// <summary>Steps along the axes: |dx| + |dy| + |dz|.</summary>
    public int SideDistanceTo(int3 other) => Math.Abs(x - other.x) + Math.Abs(y - other.y) + Math.Abs(z - other.z);

    /// <summary>Steps with diagonals: the largest of |dx|, |dy| and |dz|.</summary>
    public int DiagonalDistanceTo(int3 other) => Math.Max(Math.Abs(x - other.x), Math.Max(Math.Abs(y - other.y), Math.Abs(z - other.z)));

    public bool IsItHit(int3 min, int3 max) => x >= min.x && x <= max.x && y >= min.y && y <= max.y && z >= min.z && z <= max.z;

    /// <summary>Finds "(x, y, z)" anywhere in the text.</summary>
    public static int3 Parse(string text)
    {
        var match = Form.Match(text);
        if (!match.Success)
        {
            throw new FormatException($"Can't to parse \"{text}\" to int3 format. It must have next format: (int,int,int)");
        }

        return new int3(Number(match.Groups["x"].Value), Number(match.Groups["y"].Value), Number(match.Groups["z"].Value));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y}, {z})");

    private static int Number(string digits) => int.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
