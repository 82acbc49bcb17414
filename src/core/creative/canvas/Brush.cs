namespace SlimeToy.Core;

/// <summary>
/// A round brush during one stroke. Each of its bristles holds paint of its own, and a wet brush takes up what it is
/// dragged through, which is what smears one colour into another.
/// </summary>
public sealed class Brush
{
    /// <summary>The distance between two dabs of a stroke, in radii.</summary>
    private const float Spacing = 0.2f;

    private Vector3[] bristles = [];
    private int radius;
    private float opacity;
    private float uptake;
    private float softEdge;

    /// <summary>Where the last dab was made, in pixels.</summary>
    public Vector2 Position { get; private set; }

    // A dab lies between pixels, so it reaches one further than its radius.
    private int Side => 2 * radius + 2;

    /// <summary>Fills the brush for a new stroke.</summary>
    /// <param name="paint">Its alpha is how much one dab covers.</param>
    /// <param name="wetness">Near 0 the brush is crisp and keeps its colour; at 0.2 it is soft and smears.</param>
    public void Load(Color paint, int size, float wetness)
    {
        radius = Math.Max(1, size);
        opacity = paint.A * Maths.Clamp01(1 - 2 * wetness);
        uptake = wetness * wetness;
        softEdge = MathF.Max(2, radius * Maths.Clamp01(3.2f * wetness));
        if (bristles.Length < Side * Side)
        {
            bristles = new Vector3[Side * Side];
        }

        Array.Fill(bristles, new Vector3(paint.R, paint.G, paint.B));
    }

    public void Dab(Texture sheet, Vector2 centre)
    {
        Position = centre;
        var (left, bottom) = ((int)MathF.Floor(centre.X) - radius, (int)MathF.Floor(centre.Y) - radius);
        var pixels = sheet.Pixels;
        for (var y = Math.Max(0, bottom); y < Math.Min(sheet.Height, bottom + Side); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(sheet.Width, left + Side); x++)
            {
                var cover = Maths.Clamp01((radius + 0.5f - Vector2.Distance(new Vector2(x, y), centre)) / softEdge);
                if (cover > 0)
                {
                    Touch(ref pixels[y * sheet.Width + x], ref bristles[(y - bottom) * Side + x - left], cover);
                }
            }
        }

        sheet.MarkChanged(left, bottom, Side, Side);
    }

    /// <summary>Dabs all the way from the last position, so that a fast finger leaves no gaps.</summary>
    public void DragTo(Texture sheet, Vector2 end)
    {
        var start = Position;
        var dabs = Math.Max(1, (int)(Vector2.Distance(start, end) / MathF.Max(1, radius * Spacing)));
        for (var dab = 1; dab <= dabs; dab++)
        {
            Dab(sheet, Vector2.Lerp(start, end, (float)dab / dabs));
        }
    }

    private void Touch(ref Color32 pixel, ref Vector3 bristle, float cover)
    {
        var under = new Vector3(pixel.R, pixel.G, pixel.B) / 255;
        var mixed = Vector3.Lerp(under, bristle, opacity * cover * cover);
        bristle = Vector3.Lerp(bristle, under, uptake);
        pixel = new Color(mixed.X, mixed.Y, mixed.Z);
    }
}
