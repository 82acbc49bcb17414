/*
 * Paints the skins' textures by formula and pairs them with names and prices. The first read of
 * All runs Build, which hands Paint a colour function per skin; the result is kept, so later reads
 * share the same textures. The functions choose or mix colours from a point's place on the
 * texture.
 */
namespace SlimeToy.PopIt;

/// <summary>The skins: patterns drawn by code, each tileable across a toy.</summary>
public static class SkinLooks
{
    private const int Size = 128;

    private static readonly Lazy<SkinLook[]> Looks = new(Build);

    public static IReadOnlyList<SkinLook> All => Looks.Value;

    /// <summary>
    /// Order matters: Catalogue.Skins unlocks the entries at index 0 and 1, whatever their price
    /// type.
    /// </summary>
    private static SkinLook[] Build() =>
    [
        new("Rainbow", Paint(uv => Hue(uv.Y)), PopPriceType.Free, 0),
        new("Candy", Paint(uv => Stripes(uv, "ff4fa3", "ffffff", 8)), PopPriceType.Free, 0),
        new("Dots", Paint(uv => Dots(uv, "7a55f5", "ffe27a")), PopPriceType.Coins, 300),
        new("Checks", Paint(uv => Checks(uv, "27cf85", "7bf0b4")), PopPriceType.Coins, 600),
        new("Ocean", Paint(uv => Waves(uv, "35aef5", "86dcff")), PopPriceType.Ads, 1),
        new("Galaxy", Paint(Galaxy), PopPriceType.Crystals, 10),
        new("Sunset", Paint(uv => Blend("ff6b57", "ffb92e", uv.Y)), PopPriceType.Coins, 900),
        new("Zebra", Paint(uv => Waves(uv, "3a2470", "fff9ff")), PopPriceType.Coins, 1200),
        new("Bubblegum", Paint(uv => Dots(uv, "ff8cc8", "c4e6ff")), PopPriceType.Ads, 2),
        new("Neon", Paint(uv => Checks(uv, "a98bff", "7bf0b4")), PopPriceType.Crystals, 20),
    ];

    private static Texture Paint(Func<Vector2, Color> colorAt)
    {
        var texture = Texture.Paint(Size, Size, colorAt);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static Color Hue(float t) => Rgb.Hue(t * 0.85f);

    private static Color Blend(string from, string to, float t) => Color.Lerp(Rgb.Parse(from), Rgb.Parse(to), t);

    private static Color Stripes(Vector2 uv, string a, string b, int count) =>
        Maths.Wrap((uv.X + uv.Y) * count, 1) < 0.5f ? Rgb.Parse(a) : Rgb.Parse(b);

    private static Color Dots(Vector2 uv, string dot, string ground)
    {
        // Wrapping splits the texture into 6 by 6 cells and measures from a cell's middle: uv.X
        // 0.25 gives 1.5, wraps to 0.5 and becomes 0.
        var cell = new Vector2(Maths.Wrap(uv.X * 6, 1), Maths.Wrap(uv.Y * 6, 1)) - new Vector2(0.5f);
        return cell.Length() < 0.28f ? Rgb.Parse(dot) : Rgb.Parse(ground);
    }

    /// <summary>
    /// Six squares a side, an even number, let the pattern carry on over the edge: column 5 is odd
    /// and the next copy's column 0 even.
    /// </summary>
    private static Color Checks(Vector2 uv, string a, string b) =>
        ((int)(uv.X * 6) + (int)(uv.Y * 6)) % 2 == 0 ? Rgb.Parse(a) : Rgb.Parse(b);

    private static Color Waves(Vector2 uv, string a, string b) =>
        MathF.Sin((uv.Y * 28) + (MathF.Sin(uv.X * 12) * 1.6f)) > 0 ? Rgb.Parse(a) : Rgb.Parse(b);

    private static Color Galaxy(Vector2 uv)
    {
        var swirl = MathF.Sin((uv.X * 9) + MathF.Cos(uv.Y * 7)) * 0.5f + 0.5f;
        // The product passes 0.97 only where both sines are near 1 or both near -1, so the white
        // specks stay small.
        var sparkle = MathF.Sin(uv.X * 311) * MathF.Sin(uv.Y * 277) > 0.97f;
        return sparkle ? Color.White : Color.Lerp(Color.Hex(0x3a2470), Color.Hex(0xff4fa3), swirl * 0.8f);
    }
}
