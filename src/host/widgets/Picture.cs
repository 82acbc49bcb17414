namespace SlimeToy.Host;

/// <summary>A texture stretched over a rectangle. The widget does not own the texture.</summary>
public class Picture(string name, Texture? texture = null, params Element?[] parts) : Widget(name, parts)
{
    private Vector2? size;

    /// <summary>Without a texture nothing is drawn.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>One unit for each of the texture's pixels, until it is set.</summary>
    public override Vector2 Size
    {
        get => size ?? new Vector2(Texture?.Width ?? 0, Texture?.Height ?? 0);
        set => size = value;
    }

    /// <summary>The part of the texture that is shown. A negative side mirrors it.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    protected override void Paint(Painter painter)
    {
        if (Texture is not null)
        {
            painter.Draw(Texture, Bounds, Color, Uv);
        }
    }
}
