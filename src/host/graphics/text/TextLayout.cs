namespace SlimeToy.Host;

/// <summary>Fits a text into a box. It is worked out again only after a change, and needs no GPU.</summary>
public sealed class TextLayout
{
    /// <summary>Shrinking stops at this font size, below which nothing is readable; the text then overflows.</summary>
    public const float SmallestFontSize = 18;

    // In ems. The baseline lies below a line's middle by what makes capitals and digits look centred.
    private const float LineHeight = 1.15f;
    private const float BaselineDrop = 0.37f;

    private const float ShrinkStep = 0.97f;
    private const float Tolerance = 0.01f;

    private readonly TextLines lines = new();
    private bool isStale = true;
    private float fittedFontSize;

    // The text is a string, or characters written without one (null) until the text is read as a string.
    private string? text = "";
    private char[] written = [];
    private int writtenLength;

    public string Text
    {
        get => text ??= new string(Written);
        set
        {
            isStale |= text is null ? !value.AsSpan().SequenceEqual(Written) : text != value;
            text = value;
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>The room for the text; a side of 0 is unbounded.</summary>
    public Vector2 Box { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The size that the text really takes.</summary>
    public Vector2 Size => Fitted().Extent;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fitted().fittedFontSize;

    public int LineCount => Lines.Count;

    /// <summary>Whether the text leaves its box, or stays in it only by cutting a word.</summary>
    public bool Overflows => !Fitted().Fits;

    internal TextLines Lines => Fitted().lines;

    private Vector2 Extent =>
        new Vector2(lines.Widest, lines.Count == 0 ? 0 : LineHeight * (1 + (lines.Count - 1) * LineSpacing))
        * fittedFontSize;

    private bool Fits =>
        !lines.CutsWord && (Box.X <= 0 || Extent.X <= Box.X + Tolerance) && (Box.Y <= 0 || FitsHeight);

    // The space above the first line and below the last holds no ink, so it may stick out.
    private bool FitsHeight => Extent.Y - (LineHeight - 1) * fittedFontSize <= Box.Y + Tolerance;

    private ReadOnlySpan<char> Written => written.AsSpan(0, writtenLength);

    private ReadOnlySpan<char> Content => text is null ? Written : text.AsSpan();

    /// <summary>Whether the text is these characters.</summary>
    public bool Holds(ReadOnlySpan<char> characters) => characters.SequenceEqual(Content);

    /// <summary>Sets the text from characters, such as a number's digits, and makes no string of them.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (Holds(characters))
        {
            return;
        }

        if (written.Length < characters.Length)
        {
            written = new char[Math.Max(characters.Length, 2 * written.Length)];
        }

        characters.CopyTo(written);
        writtenLength = characters.Length;
        text = null;
        isStale = true;
    }

    /// <summary>Where a line's baseline starts when the text is aligned in an area.</summary>
    internal Vector2 PenOf(int line, Rect area)
    {
        var spareHeight = area.Height - Size.Y;
        var spareWidth = area.Width - lines.WidthOf(line) * fittedFontSize;
        var top = area.Y + area.Height - spareHeight * (int)VerticalAlign / 2;
        var drop = LineHeight * (0.5f + line * LineSpacing) + BaselineDrop;
        return new Vector2(area.X + spareWidth * (int)Align / 2, top - drop * fittedFontSize);
    }

    private TextLayout Fitted()
    {
        if (isStale)
        {
            isStale = false;
            lines.Read(Content);
            BreakAt(FontSize);
            while (ShrinkToFit && !Fits && fittedFontSize > SmallestFontSize)
            {
                BreakAt(MathF.Max(SmallestFontSize, fittedFontSize * ShrinkStep));
            }
        }

        return this;
    }

    private void BreakAt(float fontSize)
    {
        fittedFontSize = fontSize;
        lines.Break(Wrap && Box.X > 0 ? (Box.X + Tolerance) / fontSize : float.PositiveInfinity);
    }

    private void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
