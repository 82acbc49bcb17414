namespace SlimeToy.Core;

/// <summary>
/// A surface whose shadow lies outside its rectangle, so that layouts and presses see only the shape.
/// </summary>
public class Plate(string name, Art? surface, params Element[] parts) : Widget(name, parts)
{
    protected virtual Art? Surface => surface;

    protected override void Paint(Painter painter)
    {
        const float Margin = Surfaces.Margin;
        if (Surface is { } art)
        {
            var area = new Rect(Bounds.X - Margin, Bounds.Y - Margin, Width + 2 * Margin, Height + 2 * Margin);
            painter.Draw(art, area, Color);
        }
    }
}
