namespace SlimeToy.Host;

/// <summary>Text in the world, centred in its owner's xy plane. Sizes are in the owner's units.</summary>
public sealed class TextRenderer(string text = "") : FlatRenderer, ITinted, IFaded
{
    private const float LayoutFontSize = 100;

    private TextLayout? layout;

    public string Text { get; set { if (field != value) { Redraws.Note(); } field = value; } } = text;

    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set { if (field != value) { Redraws.Note(); } field = value; } } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Text out of a camera's view is left out, so that its glyphs are not rasterised at the size that its depth alone
    /// asks for. Text not laid out yet is drawn, which lays it out.
    /// </summary>
    internal override void Enqueue(DrawList list, RenderView view)
    {
        if (IsOnWidget || layout is null || layout.Text != Text || view.Sees(WorldBounds(layout)))
        {
            base.Enqueue(list, view);
        }
    }

    // The laid-out text about its centre, with a margin of a line's height for outlines and glyphs that reach out.
    private Bounds WorldBounds(TextLayout laidOut)
    {
        var half = laidOut.Size * (FontSize / LayoutFontSize) / 2 + new Vector2(FontSize);
        var matrix = Owner.WorldMatrix;
        return Bounds.Of([
            Vector3.Transform(new Vector3(-half.X, -half.Y, 0), matrix),
            Vector3.Transform(new Vector3(-half.X, half.Y, 0), matrix),
            Vector3.Transform(new Vector3(half.X, half.Y, 0), matrix),
            Vector3.Transform(new Vector3(half.X, -half.Y, 0), matrix),
        ]);
    }

    protected override void Paint(Painter painter)
    {
        layout ??= new TextLayout { FontSize = LayoutFontSize };
        layout.Text = Text;
        var scale = FontSize / LayoutFontSize;
        painter.Transform = Matrix4x4.CreateScale(scale) * painter.Transform;
        painter.Alpha *= Alpha;
        painter.DrawText(layout, default, Color with { A = 1 }, OutlineColor, OutlineWidth / scale);
    }
}
