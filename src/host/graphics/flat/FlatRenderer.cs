namespace SlimeToy.Host;

/// <summary>
/// A renderer that draws with the <see cref="Painter"/>, and so batches with others of its kind. Cameras draw it,
/// unless its owner is a widget: then it is drawn in that widget's place, faded and clipped with it.
/// </summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether solid things in front of it hide it.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>One that writes the stencil is not seen itself: it is a mask for those drawn after it.</summary>
    public Stencil Stencil { get; set; }

    internal bool IsOnWidget => Owner is Widget;

    /// <summary>Draws with a painter that is set for the owner, and leaves it so.</summary>
    internal void PaintWith(Painter painter)
    {
        var (transform, alpha) = (painter.Transform, painter.Alpha);
        painter.Additive = Additive;
        Paint(painter);
        (painter.Transform, painter.Alpha, painter.Additive) = (transform, alpha, false);
    }

    protected internal sealed override void Draw(RenderView view)
    {
        if (!IsOnWidget)
        {
            Painter.Shared.Begin(view, DepthTest, Stencil);
            Painter.Shared.Transform = Owner.WorldMatrix;
            PaintWith(Painter.Shared);
        }
    }

    /// <summary>Draws in the owner's space.</summary>
    protected abstract void Paint(Painter painter);
}
