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
