using System.Collections.Concurrent;
using SkiaSharp;

namespace SlimeToy.Host;

/// <summary>
/// The game's face: Comfortaa Bold, or the system's sans-serif where that or a character of it is missing.
/// </summary>
public static class Typeface
{
    private const string Family = "Comfortaa";

    private static readonly Lazy<SKTypeface> face = new(FindFace);
    private static readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    /// <summary>The face itself, for lettering inside drawn art.</summary>
    public static SKTypeface Face => face.Value;

    internal static Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, Load);

    private static SKTypeface FindFace() =>
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    private static Glyph Load(int codePoint)
    {
        using var font = new SKFont(Face, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(codePoint))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, null, codePoint) ?? Face;
        }

        var index = font.GetGlyph(codePoint);
        return new Glyph(font.GetGlyphPath(index), font.MeasureText([index]) / Glyph.Em);
    }
}
