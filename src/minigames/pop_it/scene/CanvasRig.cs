namespace SlimeToy.PopIt;

/// <summary>The painter's canvas: a white base before an orthographic camera that draws into the toy's texture.</summary>
internal sealed class CanvasRig
{
    public const int CanvasLayer = 22;
    public const int Resolution = 1024;
    public const string TextureName = "pop-it canvas";

    /// <summary>Half the canvas's side: the toy's texture coordinates map onto the square that this frames.</summary>
    public const float OrthographicSize = 0.5f;

    public CanvasRig()
    {
        Target = new RenderTarget(Resolution, Resolution);
        Target.Texture.Name = TextureName;
        Camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = OrthographicSize,
            Near = 0.01f,
            Far = 1.1f,
            Target = Target,
            Background = Color.White,
            LayerMask = 1 << CanvasLayer,
            Depth = -10,

            // Off until the player first paints: the toy shows the canvas only from then on, and a camera that draws
            // into the target makes the device hold its picture and a depth buffer of the same size.
            Enabled = false,
        };
        BaseMaterial = new Material(Shader.Unlit) { Color = Color.White };
        Brushes = new SceneObject("strokes") { Layer = CanvasLayer };
        Cursor = new SpriteRenderer(Pictures.Heart) { Size = new Vector2(0.06f), Color = Color.White.WithAlpha(0.8f) };
        Root = new SceneObject(
            "canvas",
            new SceneObject("canvas camera", Camera).At(0, 0, -1.05f),
            new SceneObject("base", new MeshRenderer(Meshes.Quad(), BaseMaterial)) { Layer = CanvasLayer },
            Brushes,
            new SceneObject("cursor", Cursor) { Layer = CanvasLayer }.Hidden());
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public RenderTarget Target { get; }

    public Material BaseMaterial { get; }

    public SceneObject Brushes { get; }

    public SpriteRenderer Cursor { get; }

    /// <summary>A round, soft stroke.</summary>
    public static SpriteRenderer Stroke() => Mark(Art.Disc, 0.055f);

    public static SpriteRenderer Decal() => Mark(Pictures.Star, 0.16f);

    private static SpriteRenderer Mark(Art art, float size)
    {
        var mark = new SpriteRenderer(art) { Size = new Vector2(size) };
        _ = new SceneObject("mark", mark) { Layer = CanvasLayer };
        return mark;
    }
}
