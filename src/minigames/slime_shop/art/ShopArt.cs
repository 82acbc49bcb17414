/*
 * Makes the shop's pictures at run time, in two ways: mould shapes are sampled point by point from
 * a FormDesign into textures, while decorations, stars and marks are drawn as paths on a canvas.
 * Silhouette serves Part, Form and Mask and mirrors the shape, whereas Dotted samples it
 * unmirrored because it is laid over the slime in texture coordinates. Part, Form and Item go
 * through Cached; Dotted and Mask paint a new texture on each call.
 */
using SkiaSharp;

namespace SlimeMaker_Ksv;

/// <summary>The shop's pictures: the parts of every form, its outline, and the decorations and colours.</summary>
internal static class ShopArt
{
    private const int PartSide = 96;

    /// <summary>
    /// Keys are built from form and item names, so two designs sharing a name would share a
    /// picture. Entries are not removed.
    /// </summary>
    private static readonly Dictionary<string, Art> Cache = [];

    /// <summary>A part of a form as the order shows it: white, to be tinted with its colour, and seen as the camera does.</summary>
    public static Art Part(FormDesign form, int part) => Cached($"slimeshop.part.{form.Name}.{part}", () =>
        Art.From(Silhouette(form, PartSide, p => form.PartAt(p) == part, $"{form.Name} part {part}")));

    /// <summary>The whole form, for the unlock offer.</summary>
    public static Art Form(FormDesign form) => Cached($"slimeshop.form.{form.Name}", () =>
        Art.From(Silhouette(form, 128, form.Contains, $"{form.Name} form")));

    /// <summary>The dotted outline that the paint stage lays over the slime, in its texture coordinates.</summary>
    public static Texture Dotted(FormDesign form)
    {
        var texture = Texture.Paint(256, 256, uv =>
        {
            var p = FormMeshes.PointOf(uv);
            var inside = form.Contains(p);
            var edge = false;
            for (var k = 0; k < 8 && !edge; k++)
            {
                // A texel is on the edge if one of eight points around it, 0.16 units away, lies
                // on the other side of the border. This marks a band on both sides of the outline,
                // about 0.32 wide.
                edge = form.Contains(p + Angles.Direction(k * 45) * 0.16f) != inside;
            }

            // The sine has 36 periods in a full turn, so dashes and gaps take 5 degrees each,
            // measured around the form's origin.
            var dash = MathF.Sin(MathF.Atan2(p.Y, p.X) * 36) > 0;
            return edge && dash ? Color.White : Color.White.WithAlpha(0);
        });
        texture.Name = $"{form.Name} outline";
        return texture;
    }

    /// <summary>The form's shape for the order preview's "_Mask".</summary>
    public static Texture Mask(FormDesign form) => Silhouette(form, 128, form.Contains, $"{form.Name} mask");

    /// <summary>A picture of nothing, for a mark that is off.</summary>
    public static Art Nothing => Art.Drawn("slimeshop.nothing", new Vector2(8), _ => { });

    public static Art Drop => Art.Drawn("slimeshop.drop", new Vector2(96), canvas =>
    {
        canvas.Fill("M48 6C48 6 14 46 14 62A34 34 0 0 0 82 62C82 46 48 6 48 6Z", new Shade(Color.White, Color.Hex(0xe8e0f4)));
        canvas.Oval(34, 58, 8, 13, Color.White.WithAlpha(0.9f));
    });

    /// <summary>The ring of the aim.</summary>
    public static Art Aim => Art.Drawn("slimeshop.aim", new Vector2(64), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = SKColors.White };
        // Radius 26 with a stroke of 7 reaches 29.5, which stays inside the half width of 32.
        canvas.DrawCircle(32, 32, 26, paint);
        canvas.Disc(32, 32, 9, Color.White);
    });

    public static Art Item(ItemDesign item) => Cached($"slimeshop.item.{item.Name}", () =>
        Art.Drawn($"slimeshop.item.{item.Name}", new Vector2(96), canvas => DrawItem(canvas, item)));

    public static Art Star => Art.Drawn("slimeshop.star", new Vector2(96), canvas =>
    {
        canvas.Fill(StarPath(48, 50, 44, 20), new Shade(Tone.Sun.Light, Tone.Sun.Base));
        canvas.Oval(36, 34, 9, 6, Color.White.WithAlpha(0.7f));
    });

    public static Art StarEmpty => Art.Drawn("slimeshop.star.empty", new Vector2(96), canvas =>
        canvas.Fill(StarPath(48, 50, 44, 20), Color.Hex(0xd9ccef)));

    private static Art Cached(string key, Func<Art> make)
    {
        // The picture is made while the lock is held, so callers on several threads get one shared
        // copy. If make throws, nothing is stored and the next call tries again.
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var art))
            {
                art = make();
                Cache[key] = art;
            }

            return art;
        }
    }

    /// <summary>A shaded white silhouette, mirrored left to right as the camera sees the form.</summary>
    private static Texture Silhouette(FormDesign form, int side, Func<Vector2, bool> inside, string name)
    {
        var texture = Texture.Paint(side, side, uv =>
        {
            var covered = 0;
            for (var s = 0; s < 4; s++)
            {
                // Four samples, each a quarter of a pixel off centre in x and y, smooth the
                // border: a pixel with three samples inside gets alpha 0.75.
                var offset = new Vector2((s % 2 - 0.5f) * 0.5f, (s / 2 - 0.5f) * 0.5f) / side;
                var p = FormMeshes.PointOf(uv + offset);
                // Negating x does the mirroring: a sample at x = 3 asks about the form at x = -3.
                covered += inside(p with { X = -p.X }) ? 1 : 0;
            }

            // Grey from 0.78 to 1 along uv.Y, so a tint multiplied over it keeps a soft gradient.
            var light = 0.78f + 0.22f * uv.Y;
            return new Color(light, light, light, covered / 4f);
        });
        texture.Name = name;
        return texture;
    }

    private static string StarPath(float cx, float cy, float outer, float inner)
    {
        // Ten corners 36 degrees apart, alternating outer and inner radius, give five points. The
        // first is at -90 degrees, which is up because canvas y grows downwards: for 48, 50, 44,
        // 20 it is 48, 6, and the next is about 59.8, 33.8.
        var points = Enumerable.Range(0, 10).Select(k =>
        {
            var angle = (-90 + k * 36) * Angles.ToRadians;
            var r = k % 2 == 0 ? outer : inner;
            // Invariant formatting keeps the decimal point; a culture that writes a comma would
            // spoil the path text.
            return FormattableString.Invariant($"{cx + r * MathF.Cos(angle):0.0} {cy + r * MathF.Sin(angle):0.0}");
        });
        return "M" + string.Join("L", points) + "Z";
    }

    private static void DrawItem(SKCanvas canvas, ItemDesign item)
    {
        var shade = new Shade(Color.Lerp(item.Color, Color.White, 0.45f), item.Color);
        switch (item.Shape)
        {
            case ItemShape.Bead:
                canvas.Disc(48, 48, 32, shade);
                canvas.Disc(48, 48, 10, Color.White.WithAlpha(0.85f));
                break;
            case ItemShape.Star:
                canvas.Fill(StarPath(48, 50, 42, 19), shade);
                break;
            case ItemShape.Heart:
                canvas.Fill("M48 84C20 62 8 46 8 30A20 20 0 0 1 48 22A20 20 0 0 1 88 30C88 46 76 62 48 84Z", shade);
                break;
            case ItemShape.Pearl:
                // The pearl keeps its own white shade and ignores the item's colour.
                canvas.Disc(48, 48, 30, new Shade(Color.White, Color.Hex(0xe4d8f0)));
                break;
            case ItemShape.Cube:
                canvas.Box(18, 18, 60, 60, 12, shade);
                break;
            case ItemShape.Ring:
                // A stroke of 18 around radius 26 gives a ring from 17 to 35.
                using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = Sketch.ToSkia(item.Color) })
                {
                    canvas.DrawCircle(48, 48, 26, paint);
                }

                break;
            case ItemShape.Flower:
                for (var k = 0; k < 5; k++)
                {
                    // Petals sit 72 degrees apart, the first straight up at 48, 26.
                    var angle = k * 72 * Angles.ToRadians;
                    canvas.Disc(48 + 22 * MathF.Sin(angle), 48 - 22 * MathF.Cos(angle), 16, shade);
                }

                // Drawn after the petals to cover the place where they meet.
                canvas.Disc(48, 48, 13, Tone.Sun.Light);
                break;
            case ItemShape.Candy:
                canvas.Fill("M10 34L28 48L10 62Z", shade);
                canvas.Fill("M86 34L68 48L86 62Z", shade);
                canvas.Oval(48, 48, 24, 18, shade);
                break;
        }

        // The highlight is added after the switch, so it lies on top of each shape.
        canvas.Oval(36, 34, 8, 5, Color.White.WithAlpha(0.75f));
    }
}
