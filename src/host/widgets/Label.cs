namespace SlimeToy.Host;

/// <summary>
/// Text that wraps and shrinks to fit its rectangle. A side of 0 is unbounded, and the text is then aligned on the
/// label's origin.
/// </summary>
public class Label(string name, string text = "", params Element?[] parts) : Widget(name, parts)
{
    // Every setting is handed to it before use, which costs nothing when unchanged.
    private TextLayout layout = new();

    // Null while the layout holds characters written to it.
    private string? text = text;

    public string Text
    {
        get => text ??= layout.Text;
        set
        {
            if (Text != value)
            {
                Redraws.Note();
            }

            text = value;
        }
    }

    public float FontSize { get; set; } = 48;

    public bool Wraps { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In widget units; 0 is no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is lowered, which makes it a shadow too.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>Makes a gradient that runs down from <see cref="Widget.Color"/>.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The size that the text really takes.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fitted().FittedFontSize;

    /// <summary>Whether the text leaves its rectangle, or stays in it only by cutting a word.</summary>
    public bool Overflows => Fitted().Overflows;

    public override Rect Extent
    {
        get
        {
            var size = Vector2.Max(Size, TextSize);
            var alignment = new Vector2((int)Align / 2f, 1 - (int)VerticalAlign / 2f);
            var corner = Bounds.Min - (size - Size) * alignment;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// Sets the text from characters, such as a number's digits, without a new string: one is made only if
    /// <see cref="Text"/> is read.
    /// </summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (text is null ? layout.Holds(characters) : characters.SequenceEqual(text))
        {
            return;
        }

        Redraws.Note();
        text = null;
        layout.Write(characters);
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        text ??= layout.Text;
        layout = new TextLayout();
    }

    protected override void Paint(Painter painter)
    {
        var shade = new Shade(Color, BottomColor ?? Color);
        painter.DrawText(Fitted(), Bounds, shade, OutlineColor, OutlineWidth, OutlineDrop);
    }

    private TextLayout Fitted()
    {
        if (text is not null)
        {
            layout.Text = text;
        }

        layout.FontSize = FontSize;
        layout.Box = Size;
        layout.Wrap = Wraps;
        layout.ShrinkToFit = ShrinksToFit;
        layout.LineSpacing = LineSpacing;
        layout.Align = Align;
        layout.VerticalAlign = VerticalAlign;
        return layout;
    }
}
