namespace SlimeToy.Core;

/// <summary>A copy of the paint around a brush, from which a dab reads while it overwrites the sheet.</summary>
internal sealed class WetPatch
{
    private Vector3[] paints = [];
    private Vector2 corner;
    private int side;

    /// <summary>Copies a square of the sheet. Beyond an edge it holds the edge's paint.</summary>
    public void Take(Texture sheet, int left, int bottom, int size)
    {
        (corner, side) = (new Vector2(left, bottom), size);
        if (paints.Length < side * side)
        {
            paints = new Vector3[side * side];
        }

        var pixels = sheet.Pixels;
        for (var y = 0; y < side; y++)
        {
            var row = pixels.Slice(Math.Clamp(bottom + y, 0, sheet.Height - 1) * sheet.Width, sheet.Width);
            for (var x = 0; x < side; x++)
            {
                paints[y * side + x] = Pigments.Of(row[Math.Clamp(left + x, 0, row.Length - 1)]);
            }
        }
    }

    /// <summary>The paint at a point of the sheet, which may lie between pixels.</summary>
    public Vector3 At(Vector2 point)
    {
        var inside = Vector2.ClampNative(point - corner, Vector2.Zero, new Vector2(side - 1.001f));
        var (x, y) = ((int)inside.X, (int)inside.Y);
        var first = y * side + x;
        var below = Vector3.Lerp(paints[first], paints[first + 1], inside.X - x);
        var above = Vector3.Lerp(paints[first + side], paints[first + side + 1], inside.X - x);
        return Vector3.Lerp(below, above, inside.Y - y);
    }
}
