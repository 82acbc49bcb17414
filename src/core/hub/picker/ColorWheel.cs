/*
 * Paints a disc of hues once, on first use, and builds the widget that lets a finger pick from it.
 * ColorPickerWidget reads its colours from the same texture that is displayed.
 */
namespace SlimeToy.Core;

/// <summary>Builds the colour wheel, which is white in the middle and starts there.</summary>
public static class ColorWheel
{
    /// <summary>The wheel's width and height with its rim.</summary>
    public const float Size = Pixels * ColorPickerWidget.Magnification + 2 * RimWidth;

    /// <summary>
    /// Drawn three times larger, this is 540 across, and 600 with the rim, which is why the rim's
    /// drawing is centred on 300.
    /// </summary>
    private const int Pixels = 180;
    private const float RimWidth = 30;

    private static readonly Lazy<Texture> picture = new(() => Texture.Paint(Pixels, Pixels, ColorAt));

    private static readonly Art rim = Art.Drawn("wheel/rim", new Vector2(Size), canvas => canvas.Moved(300, 300, () =>
    {
        const string Ring = "M0-275A275 275 0 1 1 0 275A275 275 0 1 1 0-275";
        canvas.Moved(0, 9, () => canvas.Stroke(Ring, 24, Palette.PanelLip));
        canvas.Stroke(Ring, 24, new Shade(Color.White, Palette.Well));
        canvas.Stroke("M-222-70A233 233 0 0 1-110-205", 22, Color.White.WithAlpha(0.45f));
    }));

    private static readonly Art knob = Art.Drawn("wheel/knob", new Vector2(100), canvas =>
    {
        canvas.Disc(50, 54, 38, Palette.Shadow.WithAlpha(0.5f), blur: 3);
        canvas.Disc(50, 50, 40, Color.White);
    });

    public static Widget Build()
    {
        var icon = Kit.Image("picked", Art.Disc, 60);
        var marker = Kit.Image("marker", knob, 104).With(icon);
        var picker = new ColorPickerWidget { ColorTexture = picture.Value, colorIcon = icon, marker = marker };
        // The picker divides the finger's offset by Magnification, so the picture must be shown at
        // exactly this scale.
        var colors = new Picture("colors", picture.Value).Sized(Pixels * ColorPickerWidget.Magnification);
        return new Widget("wheel", picker, colors, Kit.Image("rim", rim, Size), marker) { KeepsDrags = true }
            .Sized(Size)
            .Blocking();
    }

    private static Color ColorAt(Vector2 uv)
    {
        var fromCentre = uv * 2 - Vector2.One;
        // The right edge gives a hue of 0.25. The left edge gives -0.25, which wraps to 0.75.
        var hue = Maths.Wrap(MathF.Atan2(fromCentre.X, fromCentre.Y) / MathF.Tau, 1);
        var distance = fromCentre.Length();
        // Saturation is 0 at distance 0.08 and 0.5 at 0.58. Outside the circle alpha is 0, which
        // makes the picker keep its last colour.
        return Color.Hsv(hue, Maths.InverseLerp(0.08f, 1.08f, distance), 1, distance <= 1 ? 1 : 0);
    }
}
