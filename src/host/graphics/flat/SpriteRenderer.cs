namespace SlimeToy.Host;

/// <summary>Art in the world, lying in its owner's xy plane and seen from both sides.</summary>
public sealed class SpriteRenderer(Art? art = null) : FlatRenderer, ITinted, IFaded
{
    /// <summary>How many units of art make one unit of the world.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    private Vector2? size;

    /// <summary>Null shows nothing.</summary>
    public Art? Art { get; set; } = art;

    /// <summary>In the owner's units. Until it is set, it follows the art's natural size.</summary>
    public Vector2 Size
    {
        get => size ?? (Art?.Size ?? Vector2.Zero) / ArtUnitsPerWorldUnit;
        set => size = value;
    }

    /// <summary>The point that lies on the owner, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set { if (field != value) { Redraws.Note(); } field = value; } } = Color.White;

    /// <summary>Makes the tint a gradient, from <see cref="Color"/> at the top.</summary>
    public Color? BottomColor { get; set; }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// One out of a camera's view is left out, so that it is not rasterised at the size that its depth alone asks for.
    /// </summary>
    internal override void Enqueue(DrawList list, RenderView view)
    {
        if (IsOnWidget || Art is null || view.Sees(WorldBounds()))
        {
            base.Enqueue(list, view);
        }
    }

    private Bounds WorldBounds()
    {
        var (extent, matrix) = (Size, Owner.WorldMatrix);
        var (flipX, flipY) = (FlipX ? -1 : 1, FlipY ? -1 : 1);
        var (left, bottom) = (-Pivot.X * extent.X * flipX, -Pivot.Y * extent.Y * flipY);
        var (right, top) = (left + extent.X * flipX, bottom + extent.Y * flipY);
        return Bounds.Of([
            Vector3.Transform(new Vector3(left, bottom, 0), matrix),
            Vector3.Transform(new Vector3(left, top, 0), matrix),
            Vector3.Transform(new Vector3(right, top, 0), matrix),
            Vector3.Transform(new Vector3(right, bottom, 0), matrix),
        ]);
    }

    protected override void Paint(Painter painter)
    {
        if (Art is null)
        {
            return;
        }

        var flip = new Vector3(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);
        painter.Transform = Matrix4x4.CreateScale(flip / ArtUnitsPerWorldUnit) * painter.Transform;
        var extent = Size * ArtUnitsPerWorldUnit;
        var area = new Rect(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);
        var bottom = BottomColor is { } color ? color with { A = color.A * Alpha } : Color;
        painter.Draw(Art, area, new Shade(Color, bottom));
    }
}
