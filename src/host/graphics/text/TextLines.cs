/*
 * Turns a text into glyphs and splits them into lines no longer than a given length. Read fills
 * the character list and Break then works out the lines as index ranges into it, so Break must run
 * again after each Read. The same text can be broken at several lengths without being read again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace SlimeToy.Host;

/// <summary>A text's glyphs, broken into lines. Lengths are in ems.</summary>
internal sealed class TextLines
{
    private readonly List<(int CodePoint, Glyph Glyph)> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    public int Count => lines.Count;

    public float Widest { get; private set; }

    /// <summary>Whether a word had to be cut because it is longer than a line.</summary>
    public bool CutsWord { get; private set; }

    public float WidthOf(int line) => lines[line].Width;

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be kept across a Read.
    /// </summary>
    public ReadOnlySpan<(int CodePoint, Glyph Glyph)> CharactersOf(int line) =>
        CollectionsMarshal.AsSpan(characters)[lines[line].Start..lines[line].End];

    public void Read(string text)
    {
        characters.Clear();

        // A new text is read whole, so its list is sized once rather than grown by doubling.
        characters.EnsureCapacity(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
            {
                characters.Add((rune.Value, Typeface.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value)));
            }
        }
    }

    public void Break(float longest)
    {
        lines.Clear();
        Widest = 0;
        CutsWord = false;
        for (var start = 0; start < characters.Count;)
        {
            var (end, next) = FindEnd(start, longest);
            AddLine(start, end);
            start = next;
        }
    }

    /// <summary>
    /// With every advance 1 and a longest of 5, "ab cdef" overflows at 'e', index 5, and goes back
    /// to the break after the space: both results are 3. A newline belongs to neither line.
    /// </summary>
    private (int End, int Next) FindEnd(int start, float longest)
    {
        var width = 0f;
        var lastBreak = start;
        for (var index = start; index < characters.Count; index++)
        {
            var (codePoint, glyph) = characters[index];
            if (codePoint == '\n')
            {
                return (index, index + 1);
            }

            width += glyph.Advance;
            // A space never overflows a line, and a line's first character is always taken, so
            // Break moves forward however small the limit.
            if (width > longest && codePoint != ' ' && index > start)
            {
                CutsWord |= lastBreak == start;
                return lastBreak == start ? (index, index) : (lastBreak, lastBreak);
            }

            // A hyphen after a space, as in " -5", stays with what follows.
            if (codePoint == ' ' || (codePoint == '-' && index > start && characters[index - 1].CodePoint != ' '))
            {
                lastBreak = index + 1;
            }
        }

        return (characters.Count, characters.Count);
    }

    private void AddLine(int start, int end)
    {
        // Trailing spaces count towards neither the width nor the glyphs.
        while (end > start && characters[end - 1].CodePoint == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var index = start; index < end; index++)
        {
            width += characters[index].Glyph.Advance;
        }

        lines.Add((start, end, width));
        Widest = MathF.Max(Widest, width);
    }
}
