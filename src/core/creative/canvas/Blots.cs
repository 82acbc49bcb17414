namespace SlimeToy.Core;

/// <summary>Stamps discs of thick paint: opaque, with the lobed rim and the swirl of a dollop from a tube.</summary>
internal static class Blots
{
    /// <summary>How far the lobes reach beyond the disc at most, in radii.</summary>
    private const float Lobes = 0.2f;

    public static void Stamp(Texture sheet, int centreX, int centreY, int radius, Color32 color)
    {
        var paint = Pigments.Of(color);
        var reach = (int)(radius * (1 + Lobes)) + 2;

        // Each place has a shape of its own.
        var twist = centreX + centreY * 0.4f;
        var pixels = sheet.Pixels;
        for (var y = Math.Max(0, centreY - reach); y < Math.Min(sheet.Height, centreY + reach); y++)
        {
            for (var x = Math.Max(0, centreX - reach); x < Math.Min(sheet.Width, centreX + reach); x++)
            {
                var offset = new Vector2(x - centreX, y - centreY);
                var angle = MathF.Atan2(offset.Y, offset.X) + twist;
                var rim = radius * RimAt(angle);
                var cover = Maths.Clamp01((rim - offset.Length()) / 1.5f);
                if (cover > 0)
                {
                    ref var pixel = ref pixels[y * sheet.Width + x];
                    var shaded = Shaded(paint, offset / rim, angle);
                    pixel = Pigments.ToPixel(Vector3.Lerp(Pigments.Of(pixel), shaded, cover));
                }
            }
        }

        sheet.MarkChanged(centreX - reach, centreY - reach, 2 * reach, 2 * reach);
    }

    private static float RimAt(float angle) =>
        1 + Lobes * (0.5f + 0.3f * MathF.Sin(7 * angle + MathF.Sin(2 * angle)) + 0.2f * MathF.Sin(3 * angle));

    /// <param name="place">From the middle, where the paint keeps its exact colour, to length 1 at the rim.</param>
    private static Vector3 Shaded(Vector3 paint, Vector2 place, float angle)
    {
        var outward = place.Length();
        var shoulder = MathF.Pow(MathF.Min(outward, 1), 7);
        var swirl = MathF.Sin(outward * 15 + angle) * outward * (1 - shoulder);

        // Lit from the upper left, as the slime is.
        var light = Vector2.Dot(place, new Vector2(-0.6f, 0.8f)) * (0.3f + 0.4f * shoulder) - 0.5f * shoulder
            + 0.3f * swirl;
        return light > 0
            ? Vector3.Lerp(paint, Vector3.One, light * 0.7f)
            : Vector3.Lerp(paint, paint * paint * 0.85f, MathF.Min(-light, 1));
    }
}
