namespace SlimeToy.Core;

/// <summary>
/// A round brush during one stroke. Each of its bristles holds paint of its own. A wet brush also pulls the paint
/// under it along and takes some of it up, which marbles two colours and then blends them into a third.
/// </summary>
public sealed class Brush
{
    /// <summary>The distance between two dabs of a stroke, in radii.</summary>
    private const float Spacing = 0.2f;

    /// <summary>The least wetness at which a brush smears.</summary>
    private const float SmearingWetness = 0.1f;

    /// <summary>The share of a smearing brush's movement that the paint under its middle follows.</summary>
    private const float Pull = 0.9f;

    /// <summary>How much one dab of a smearing brush covers, as a share of its paint's alpha.</summary>
    private const float Thinning = 0.11f;

    private const int Tufts = 5;

    private readonly WetPatch patch = new();
    private Vector3[] bristles = [];
    private int radius;
    private float opacity;
    private float uptake;
    private float softEdge;
    private bool smears;

    /// <summary>At right angles to the last movement.</summary>
    private Vector2 sideways = Vector2.UnitX;

    /// <summary>Where the last dab was made, in pixels.</summary>
    public Vector2 Position { get; private set; }

    // A dab lies between pixels, so it reaches one further than its radius.
    private int Side => 2 * radius + 2;

    /// <summary>Fills the brush for a new stroke.</summary>
    /// <param name="paint">Its alpha is how much one dab of a dry brush covers.</param>
    /// <param name="wetness">Near 0 the brush is crisp and keeps its colour; at 0.2 it is soft and smears.</param>
    public void Load(Color paint, int size, float wetness)
    {
        radius = Math.Max(1, size);
        smears = wetness >= SmearingWetness;
        opacity = paint.A * (smears ? Thinning : 1);
        uptake = wetness * wetness;
        softEdge = MathF.Max(2, radius * Maths.Clamp01(3.2f * wetness));
        if (bristles.Length < Side * Side)
        {
            bristles = new Vector3[Side * Side];
        }

        Array.Fill(bristles, new Vector3(paint.R, paint.G, paint.B));
    }

    /// <summary>Sets the brush down.</summary>
    public void Dab(Texture sheet, Vector2 centre) => Dab(sheet, centre, Vector2.Zero);

    /// <summary>Dabs all the way from the last position, so that a fast finger leaves no gaps.</summary>
    public void DragTo(Texture sheet, Vector2 end)
    {
        var start = Position;
        if (end != start)
        {
            sideways = Vector2.Normalize(new Vector2(start.Y - end.Y, end.X - start.X));
        }

        var dabs = Math.Max(1, (int)(Vector2.Distance(start, end) / MathF.Max(1, radius * Spacing)));
        for (var dab = 1; dab <= dabs; dab++)
        {
            Dab(sheet, Vector2.Lerp(start, end, (float)dab / dabs), (end - start) / dabs);
        }
    }

    private void Dab(Texture sheet, Vector2 centre, Vector2 movement)
    {
        Position = centre;
        var (left, bottom) = ((int)MathF.Floor(centre.X) - radius, (int)MathF.Floor(centre.Y) - radius);
        if (smears)
        {
            patch.Take(sheet, left, bottom, Side);
        }

        var pixels = sheet.Pixels;
        for (var y = Math.Max(0, bottom); y < Math.Min(sheet.Height, bottom + Side); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(sheet.Width, left + Side); x++)
            {
                var point = new Vector2(x, y);
                var cover = Maths.Clamp01((radius + 0.5f - Vector2.Distance(point, centre)) / softEdge);
                if (cover > 0)
                {
                    ref var pixel = ref pixels[y * sheet.Width + x];
                    ref var bristle = ref bristles[(y - bottom) * Side + x - left];
                    pixel = smears ? Smear(point, movement, ref bristle, cover) : Cover(pixel, bristle, cover);
                }
            }
        }

        sheet.MarkChanged(left, bottom, Side, Side);
    }

    private Color32 Cover(Color32 pixel, Vector3 bristle, float cover) =>
        Pigments.ToPixel(Vector3.Lerp(Pigments.Of(pixel), bristle, opacity * cover * cover));

    private Color32 Smear(Vector2 point, Vector2 movement, ref Vector3 bristle, float cover)
    {
        var grip = cover * cover * (3 - 2 * cover) * TuftAt(point);
        var pulled = patch.At(point - movement * (Pull * grip));
        var mixed = Pigments.Mix(pulled, bristle, opacity * grip);
        bristle = Pigments.Mix(bristle, pulled, uptake);
        return Pigments.ToPixel(mixed);
    }

    // Tufts side by side grip unevenly, and so comb streaks into the paint.
    private float TuftAt(Vector2 point)
    {
        var across = Vector2.Dot(point - Position, sideways) / radius * Tufts / 2;
        return 0.5f + MathF.Abs(across - MathF.Floor(across) - 0.5f);
    }
}
