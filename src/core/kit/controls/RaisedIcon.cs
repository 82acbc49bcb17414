namespace SlimeToy.Core;

/// <summary>A picture over a darker copy of itself, which lifts a white glyph off a bright button.</summary>
public sealed class RaisedIcon : Sprite
{
    public RaisedIcon(string name, Art? art)
        : base(name, art) => KeepsAspect = true;

    public Color ShadowColor { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Art is null)
        {
            return;
        }

        var size = Art.Size * MathF.Min(Width / Art.Size.X, Height / Art.Size.Y);
        var corner = Bounds.Centre - size / 2;
        painter.Draw(Art, new Rect(corner.X, corner.Y - Height * 0.055f, size.X, size.Y), ShadowColor);
        base.Paint(painter);
    }
}
