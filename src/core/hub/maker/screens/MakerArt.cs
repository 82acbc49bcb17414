/*
 * Draws the maker's button pictures in code and registers a factory for each under its path, so
 * lookups by these paths depend on Register having run. The path helpers make the keys, and must
 * be used on both sides. Textures and small stickers are tinted through a colour filter, while the
 * colour drops and the empty choice are drawn in their final colours.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The pictures on the maker's buttons.</summary>
internal static class MakerArt
{
    public const string NoItemPath = "Maker/NoItem";

    private const float Side = 200;
    private const string Drop =
        "M100 8C118 44 172 78 172 124C172 166 140 192 100 192C60 192 28 166 28 124C28 78 82 44 100 8Z";

    private static readonly (float X, float Y, float Turn)[] scatter =
        [(100, 100, 0), (46, 52, -20), (152, 46, 25), (44, 150, 30), (154, 152, -15)];

    public static string TexturePath(int number) => $"Maker/Textures/{number}";

    public static string ColorPath(int number) => $"Maker/Colors/{number}";

    public static string MiniPath(int place) => $"Maker/Minis/{place}";

    public static void Register()
    {
        Register(_ => NoItemPath, 1, (canvas, _) => DrawNoItem(canvas));
        Register(TexturePath, SlimeLooks.Maker.Count, DrawTexture);
        Register(ColorPath, MakerPalette.Colors.Count + MakerPalette.Gradients.Count, DrawColor);
        Register(MiniPath, Stickers.MiniCount, DrawMinis);
    }

    private static void Register(Func<int, string> pathOf, int count, Action<SKCanvas, int> draw)
    {
        foreach (int number in Enumerable.Range(0, count))
        {
            // Both locals are new on each pass, so every factory keeps its own path and number.
            string path = pathOf(number);
            Templates.Register(path, () => Art.Drawn(path, new Vector2(Side), canvas => draw(canvas, number)));
        }
    }

    // The textures are white; a page of white squares would look empty.
    private static void DrawTexture(SKCanvas canvas, int number)
    {
        // The extra step every six numbers shifts the cycle: before the remainder, number 5 gives
        // 5 and number 6 gives 7.
        var color = Tone.All[(number + number / 6) % Tone.All.Count].Light;
        Tinted(canvas, color, contrast: 1.9f, () => canvas.Stamp(SlimeLooks.Maker[number].Swatch, 100, 100, Side));
        canvas.Stroke("M29 66C28 42 42 28 68 28", 15, Color.White.WithAlpha(0.75f));
    }

    private static void DrawColor(SKCanvas canvas, int number)
    {
        canvas.Oval(100, 186, 58, 10, Palette.Shadow, blur: 2);
        canvas.Inside(Drop, () =>
        {
            if (number < MakerPalette.Colors.Count)
            {
                var color = MakerPalette.Colors[number];
                canvas.Box(0, 0, Side, 130, 0, new Shade(color.Lighter(0.3f), color));
                // Starts 2 units above the end of the shaded box, so that no gap shows between
                // them.
                canvas.Box(0, 128, Side, 72, 0, color);
            }
            else
            {
                DrawGradient(canvas, MakerPalette.Gradients[number - MakerPalette.Colors.Count]);
            }

            canvas.Fill("M20 124C24 200 176 200 180 124V200H20Z", Tone.Violet.Edge.WithAlpha(0.22f));
            canvas.Stroke(Drop, 7, Tone.Violet.Edge.WithAlpha(0.25f));
        });
        canvas.Stroke("M54 122C54 100 66 84 80 68", 13, Color.White.WithAlpha(0.7f));
        canvas.Disc(60, 146, 6.5f, Color.White.WithAlpha(0.7f));
    }

    private static void DrawGradient(SKCanvas canvas, SlimeGradient gradient)
    {
        var stops = new SKColor[13];
        // Dividing by 12 makes the 13 stops cover the ramp from 0 to 1, both ends included.
        for (var i = 0; i < stops.Length; i++)
        {
            stops[i] = Sketch.ToSkia(gradient.Ramp[i / 12f]);
        }

        using var shader = SKShader.CreateLinearGradient(new(0, 40), new(0, 175), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void DrawMinis(SKCanvas canvas, int place)
    {
        var shape = Stickers.Entry(Stickers.FirstMini + place);
        foreach (var (index, (x, y, turn)) in scatter.Index())
        {
            // Entry 0 is the large one in the middle. It is drawn first, so the four smaller ones
            // lie over it.
            float width = index == 0 ? 190 : 135;
            var color = Tone.All[(place + index) % Tone.All.Count].Base;
            Tinted(canvas, color, contrast: 1, () => canvas.Moved(x, y, () => canvas.Stamp(shape, 0, 0, width), turn));
        }
    }

    private static void DrawNoItem(SKCanvas canvas)
    {
        const string Sign = "M100 36A64 64 0 1 0 100 164A64 64 0 1 0 100 36M55 55L145 145";
        // The darker copy goes first and 6 units lower, so it shows as a rim under the sign.
        canvas.Moved(0, 6, () => canvas.Stroke(Sign, 22, Tone.Coral.Edge));
        canvas.Stroke(Sign, 22, Tone.Coral.Shade);
    }

    private static void Tinted(SKCanvas canvas, Color color, float contrast, Action draw)
    {
        // Contrast spreads the greys around that of a white slime's body.
        const float Body = 0.72f;
        // A grey of 0.72 comes out as 0.72 times the colour at any contrast. At 1.9, a grey of 0.5
        // gives 0.95 - 0.648 = 0.302 times the colour; at 1 the offset is zero and this is a plain
        // multiply.
        var (gain, offset) = (color * contrast, color * (Body * (1 - contrast)));
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            gain.R, 0, 0, 0, offset.R,
            0, gain.G, 0, 0, offset.G,
            0, 0, gain.B, 0, offset.B,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter acts on the whole layer when Restore merges it, so draw must leave the
        // canvas's save stack balanced.
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }
}
