namespace SlimeToy.Host;

/// <summary>A widget on the screen, with what it inherits from its parents.</summary>
/// <param name="Widget">The widget.</param>
/// <param name="Matrix">From its own space to widget space.</param>
/// <param name="Alpha">Its opacity, with that of its parents.</param>
/// <param name="Clip">The part of widget space that its parents leave it, if any of them clips.</param>
/// <param name="Blocks">Whether it and all its parents stop presses.</param>
internal readonly record struct ShownWidget(Widget Widget, Matrix4x4 Matrix, float Alpha, Rect? Clip, bool Blocks = true)
{
    /// <summary>Whether a point of widget space is on the widget, or on its children if it has no size.</summary>
    public bool Covers(Vector2 point)
    {
        var flat = new Matrix3x2(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42);
        return Clip?.Contains(point) != false
            && Matrix3x2.Invert(flat, out var inverse)
            && Boxes.Around(Widget)?.Contains(Vector2.Transform(point, inverse)) == true;
    }
}
