using SkiaSharp;

namespace SlimeToy.PaintPop;

/// <summary>A slime on sale: its body, its headgear and the paints that it shoots.</summary>
internal sealed record Skin(string Name, Color Body, Color Swirl, Trinket[] Headgear, Color[] Paints)
{
    // Where the top of the head lies in the picture, and how large a unit of the model is there.
    private const float HeadX = 120;
    private const float HeadY = 74;
    private const float Unit = 70;

    public Art Picture => Art.Drawn($"paintpop/skin/{Name}", new Vector2(240), canvas =>
    {
        var tone = new Tone($"paintpop/{Name}", Swirl, Body, Body.Darker(0.25f));
        canvas.Stamp(MascotArt.Of(Mood.Happy, tone), HeadX, 132, 164);
        Array.ForEach(Headgear, trinket => Draw(canvas, trinket));
        foreach (var (index, paint) in Paints.Index())
        {
            var x = HeadX + (index - (Paints.Length - 1) / 2f) * 31;
            canvas.Disc(x, 218, 14, new Shade(paint.Lighter(0.2f), paint.Darker(0.08f)));
            canvas.Disc(x - 4, 213, 4, Color.White.WithAlpha(0.8f));
        }
    });

    private static void Draw(SKCanvas canvas, Trinket trinket)
    {
        var corners = trinket.Outline.Select(point => new Vector2(HeadX + point.X * Unit, HeadY - point.Y * Unit));
        var path = PaintPopArt.PathThrough(corners);
        canvas.Stroke(path, 5, Color.Lerp(trinket.Color, Palette.Ink, 0.35f));
        canvas.Fill(path, new Shade(trinket.Color.Lighter(0.25f), trinket.Color));
    }
}
