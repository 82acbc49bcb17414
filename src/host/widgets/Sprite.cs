namespace SlimeToy.Host;

/// <summary>Art stretched over a rectangle, as a nine-slice if the art has borders.</summary>
public class Sprite(string name, Art? art = null, params Element?[] parts) : Widget(name, parts), IFilled
{
    private Vector2? size;

    /// <summary>The picture; without one the sprite is a plain rectangle.</summary>
    public Art? Art { get; set { if (field != value) { Redraws.Note(); } field = value; } } = art;

    /// <summary>The art's natural size, until it is set.</summary>
    public override Vector2 Size { get => size ?? Art?.Size ?? Vector2.Zero; set => size = value; }

    /// <summary>Whether the art is fitted into the rectangle without stretching.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill { get; set { if (field != value) { Redraws.Note(); } field = Math.Clamp(value, 0, 1); } } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Makes a gradient that runs down from <see cref="Widget.Color"/>.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>A texture over the whole rectangle, whose alpha says where the art shows.</summary>
    public Texture? Mask { get; set; }

    /// <summary>
    /// A material that the sprite is drawn with, whose values (a second texture such as "_Mask", say) reach its
    /// shader; see <see cref="Shader.Widget"/>. A shader whose vertex stage is not <see cref="Shader.WidgetVertex"/>
    /// gives way to the widget shader, which still takes the material's values. Changing the material's values changes
    /// every sprite that shares it.
    /// </summary>
    public Material? Material { get; set { if (field != value) { Redraws.Note(); } field = value; } }

    /// <summary>
    /// Starts rasterising art on another thread, at the size that this sprite now has on the screen, so that showing
    /// it later does not hold a frame up. Its drawing code must touch nothing of the running game.
    /// </summary>
    public void Prepare(Art picture)
    {
        if (picture.Drawing is { } drawing)
        {
            var area = KeepsAspect ? Fit(picture.Size) : Bounds;
            var density = Vector2.Abs(WorldScale.AsVector2()) * RenderStage.Current.PixelSize.Y / Screen.Height;
            Painter.Shared.Rasters.Prepare(drawing, new NineSlice(picture, area.Size).ArtSize * density);
        }
    }

    /// <summary>
    /// Prepares the standalone art (see <see cref="Art.Drawn"/>) of every sprite in the trees that is shown.
    /// </summary>
    internal static void PrepareStandaloneArt(IReadOnlyList<SceneObject> roots)
    {
        // In the order in which they are drawn, so that the other threads begin with what is needed first.
        var pending = new Stack<SceneObject>();
        PushReversed(pending, roots);
        while (pending.TryPop(out var next))
        {
            if (!next.Active)
            {
                continue;
            }

            if (next is Sprite { Art: { Drawing.IsStandalone: true } art } sprite)
            {
                sprite.Prepare(art);
            }

            PushReversed(pending, next.Children);
        }
    }

    /// <summary>
    /// Counts the art of every sprite in the trees, shown or not, as drawn now, so that the raster cache keeps it when
    /// a new scene comes: for what lasts across scenes, such as an overlay that shows only while one loads.
    /// </summary>
    internal static void KeepRastersOf(IReadOnlyList<SceneObject> roots)
    {
        var pending = new Stack<SceneObject>();
        PushReversed(pending, roots);
        while (pending.TryPop(out var next))
        {
            if (next is Sprite { Art.Drawing: { } drawing })
            {
                Painter.Shared.Rasters.Touch(drawing);
            }

            PushReversed(pending, next.Children);
        }
    }

    private static void PushReversed(Stack<SceneObject> pending, IReadOnlyList<SceneObject> nodes)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            pending.Push(nodes[i]);
        }
    }

    protected override void Paint(Painter painter)
    {
        var shown = Art ?? Art.White;
        var area = KeepsAspect ? Fit(shown.Size) : Bounds;
        var shade = new Shade(Color, BottomColor ?? Color);
        var before = painter.Material;
        painter.Material = Material ?? before;
        try
        {
            Paint(painter, shown, area, shade);
        }
        finally
        {
            painter.Material = before;
        }
    }

    private void Paint(Painter painter, Art shown, Rect area, Shade shade)
    {
        if (Mask is not null)
        {
            painter.DrawMasked(shown, Mask, area, shade);
        }
        else if (Fill >= 1)
        {
            painter.Draw(shown, area, shade);
        }
        else if (Fill > 0)
        {
            painter.DrawFilled(shown, area, shade, FillMode, Fill);
        }
    }

    private Rect Fit(Vector2 natural) =>
        Rect.Around(Bounds.Centre, natural * MathF.Min(Width / natural.X, Height / natural.Y));
}
