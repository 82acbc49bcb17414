/*
 * Holds the wheel's drawn pictures and picks the icon for a prize. Each picture is made once as a
 * static property and shared by its users. Radius sets the size of the sector and the rim, and
 * SpinWheel lays out its parts by it too, so changing it resizes them together.
 */
using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The wheel's pieces: a sector of a twelfth, the rim with its pointer, and the lights.</summary>
public static class SpinWheelArt
{
    public const float Radius = 230;

    public static Art Sector { get; } = Art.Drawn("match3.wheel.sector", new Vector2(2 * Radius), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Skia measures angles clockwise from the right, so the wedge runs from -105 to -75
        // degrees, centred on the top. Drawn on a canvas as large as the whole wheel, it can be
        // placed by rotation about the centre alone.
        canvas.DrawArc(new SKRect(0, 0, 2 * Radius, 2 * Radius), -90 - 15, 30, true, paint);
    });

    public static Art Rim { get; } = Art.Drawn("match3.wheel.rim", new Vector2(2 * Radius + 60), canvas =>
    {
        // The centre is 260 on a canvas 520 wide. The inner disc's radius of 234 leaves a 4 unit
        // border around the sectors.
        var c = Radius + 30;
        canvas.Disc(c, c + 8, Radius + 26, Palette.Shadow, blur: 10);
        canvas.Disc(c, c, Radius + 26, new Shade(Tone.Sun.Light, Tone.Sun.Edge));
        canvas.Disc(c, c, Radius + 4, Tone.Violet.Edge);
    });

    public static Art Hub { get; } = Art.Drawn("match3.wheel.hub", new Vector2(120), canvas =>
    {
        canvas.Disc(60, 64, 50, Palette.Shadow, blur: 4);
        canvas.Disc(60, 60, 50, new Shade(Color.White, Tone.Violet.Light));
        canvas.Disc(60, 60, 24, Tone.Violet.Base);
    });

    public static Art Pointer { get; } = Art.Drawn("match3.wheel.pointer", new Vector2(90, 110), canvas =>
    {
        canvas.Moved(0, 4, () => canvas.Fill("M10 6H80L45 104z", Palette.Shadow, blur: 4));
        canvas.Fill("M10 6H80L45 104z", new Shade(Tone.Coral.Light, Tone.Coral.Edge));
        canvas.Disc(45, 30, 12, Color.White.WithAlpha(0.8f));
    });

    public static Art Light(bool lit) => lit ? LitLight : UnlitLight;

    private static Art LitLight { get; } = Art.Drawn("match3.wheel.light.on", new Vector2(40), canvas =>
    {
        canvas.Disc(20, 20, 18, Color.White.WithAlpha(0.5f), blur: 4);
        canvas.Disc(20, 20, 11, new Shade(Color.White, Tone.Sun.Light));
    });

    private static Art UnlitLight { get; } = Art.Drawn("match3.wheel.light.off", new Vector2(40), canvas =>
        canvas.Disc(20, 20, 10, Tone.Sun.Edge));

    /// <summary>
    /// An item without a picture here, such as a life, gets the sparkle.
    /// </summary>
    public static Art Icon(ItemID item) => item switch
    {
        ItemID.glove => BoosterArt.Glove,
        ItemID.firework => BoosterArt.Firework,
        ItemID.tornado => BoosterArt.Tornado,
        ItemID.extramoves => BoosterArt.ExtraMoves,
        ItemID.paint => BoosterArt.Paint,
        ItemID.pearl => BoosterArt.Pearl,
        ItemID.surprise => BoosterArt.Surprise,
        _ => Icons.Sparkle,
    };
}
