namespace SlimeToy.Host;

/// <summary>
/// Draws flat things (art, textures, text), in widget space or in the world, in as few batches as it can.
/// </summary>
public sealed class Painter
{
    private const int AtlasWidth = 4096;
    private const int AtlasHeight = 2048;
    private const long LargePixelBudget = 16_000_000;

    // Something that passes close to a camera would otherwise be rasterised at a huge size for a frame or two.
    private const float MostPixelsInPerspective = 768;

    // A plain rectangle this large is drawn faster with no texture, even though that takes a draw call of its own.
    private const float FewestUntexturedPixels = 100_000;

    private readonly QuadBatch batch = new();
    private readonly Corner[] polygon = new Corner[PolygonClipper.MostCorners];
    private RenderView view = null!;

    private Painter()
    {
        Rasters = new RasterCache(AtlasWidth, AtlasHeight, LargePixelBudget, batch.Flush, keepsOnDevice: true);

        // A process that ends under the worker can crash in the native libraries.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Rasters.Worker.Stop();
    }

    public static Painter Shared { get; } = new();

    /// <summary>From the space that things are drawn in to widget space or the world.</summary>
    public Matrix4x4 Transform { get; set; }

    /// <summary>A factor on the alpha of all that is drawn.</summary>
    public float Alpha { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The part of widget space that drawing is kept inside.</summary>
    public Rect? Clip { get; set; }

    /// <summary>
    /// The material that what follows is drawn with, in place of the plain one; see <see cref="Shader.Widget"/>.
    /// The art is its "_MainTex" unless it has one of its own.
    /// </summary>
    public Material? Material { get; set; }

    internal RasterCache Rasters { get; }

    /// <summary>While set, art and text are rasterised and laid out as for drawing, but nothing is drawn.</summary>
    internal bool Dry { get; set; }

    /// <summary>Starts drawing into a view, with no transform, fade or clip.</summary>
    public void Begin(RenderView target, bool depthTest = false, Stencil stencil = default)
    {
        view = target;
        batch.Aim(target, depthTest, stencil);
        Transform = Matrix4x4.Identity;
        Alpha = 1;
        Additive = false;
        Clip = null;
        Material = null;
    }

    public void End() => batch.Flush();

    /// <summary>Stretches art over an area, as a nine-slice if it has borders.</summary>
    public void Draw(Art art, Rect area, Shade shade) => Draw(art, area, shade, Patch.Whole);

    /// <summary>Draws a texture, or the part of it given in texture coordinates.</summary>
    public void Draw(Texture texture, Rect area, Shade shade, Rect? uv = null) =>
        Quad(new Patch(texture, uv ?? Patch.Whole, PatchAlpha.Straight), area, Patch.Whole, shade);

    /// <summary>
    /// Draws the first <c>amount</c> of a picture, from 0 to 1. Round fills take no notice of borders.
    /// </summary>
    public void DrawFilled(Art art, Rect area, Shade shade, FillMode mode, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (mode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            DrawPie(art, area, shade, mode == FillMode.Clockwise ? 1 : -1, amount);
            return;
        }

        Draw(art, area, shade, mode switch
        {
            FillMode.LeftToRight => new Rect(0, 0, amount, 1),
            FillMode.RightToLeft => new Rect(1 - amount, 0, amount, 1),
            FillMode.BottomToTop => new Rect(0, 0, 1, amount),
            _ => new Rect(0, 1 - amount, 1, amount),
        });
    }

    /// <summary>Draws art only where a mask, stretched over the same area, has alpha.</summary>
    public void DrawMasked(Art art, Texture mask, Rect area, Shade shade) =>
        Quad(PatchOf(art, SizeOf(area)) with { Mask = mask }, area, Patch.Whole, shade);

    /// <summary>Draws art on a free quad: <c>right</c> and <c>up</c> reach from its centre to its edges.</summary>
    public void DrawQuad(Art art, Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Quad(PatchOf(art, 2 * new Vector2(right.Length(), up.Length())), centre, right, up, color);

    /// <summary>Draws a text aligned in an area. Its outline can be dropped a little, to double as a shadow.</summary>
    public void DrawText(
        TextLayout text, Rect area, Shade shade, Color outline = default, float outlineWidth = 0, float drop = 0)
    {
        if (outlineWidth > 0 && outline.A > 0)
        {
            var lowered = new Rect(area.X, area.Y - drop, area.Width, area.Height);
            TextPainter.Draw(this, text, lowered, outline, outlineWidth / text.FontSize);
        }

        TextPainter.Draw(this, text, area, shade, 0);
    }

    /// <summary>
    /// Draws a mesh's triangles, every sub-mesh of them, with their corners' texture coordinates and colours, times a
    /// tint. Without a texture the colours alone are drawn; a mesh without colours is white.
    /// </summary>
    public void DrawTriangles(Mesh mesh, Texture? texture, Color tint)
    {
        var patch = texture is null
            ? new Patch(Texture.White, Patch.Whole, PatchAlpha.Opaque)
            : new Patch(texture, Patch.Whole, PatchAlpha.Straight);
        var (vertices, uv, uv2, colors) = (mesh.Vertices, mesh.Uv, mesh.Uv2, mesh.Colors);
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var index = triangles[i + corner];
                    var color = index < colors.Length ? colors[index] * tint : tint;
                    var point = index < uv.Length ? uv[index] : default;
                    var second = index < uv2.Length ? uv2[index] : point;
                    polygon[corner] = new Corner(vertices[index], point, color, second);
                }

                Submit(patch, 3);
            }
        }
    }

    public void DrawLine(ReadOnlySpan<Vector3> points, RibbonStyle style) => new Ribbon(this, style).Draw(points);

    /// <summary>The camera's axes in the drawing space, each of length 1.</summary>
    internal (Vector3 Right, Vector3 Up, Vector3 Forward) LocalViewAxes()
    {
        if (!Matrix4x4.Invert(Transform, out var toLocal))
        {
            return (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        }

        return (Local(view.Right), Local(view.Up), Local(view.Forward));

        Vector3 Local(Vector3 axis) => Vector3.Normalize(Vector3.TransformNormal(axis, toLocal));
    }

    /// <summary>How many pixels a unit along each of the drawing space's x and y axes covers.</summary>
    internal Vector2 PixelsPerUnit(Vector3 place = default)
    {
        var scale = new Vector2(Transform.X.AsVector3().Length(), Transform.Y.AsVector3().Length());
        return scale * view.PixelsPerUnitAt(Vector3.Transform(place, Transform));
    }

    /// <summary>The art's pixels, fine enough for drawing all of it at the given size.</summary>
    internal Patch PatchOf(Art art, Vector2 size) => PatchAtPixels(art, size * PixelsPerUnit());

    /// <summary>The art's pixels, fine enough for drawing it with the given longer side near a place.</summary>
    internal Patch PatchAt(Art art, float longerSide, Vector3 place)
    {
        var density = PixelsPerUnit(place);
        var pixels = longerSide * MathF.Max(density.X, density.Y);
        return PatchAtPixels(art, art.Size * pixels / MathF.Max(art.Size.X, art.Size.Y));
    }

    private Patch PatchAtPixels(Art art, Vector2 pixels)
    {
        if (art.Drawing is not { } drawing)
        {
            return new Patch(art.Texture!, Patch.Whole, PatchAlpha.Straight);
        }

        if (drawing == Drawing.Solid && pixels.X * pixels.Y > FewestUntexturedPixels)
        {
            return new Patch(Texture.White, Patch.Whole, PatchAlpha.Opaque);
        }

        if (drawing == Drawing.Solid || !float.IsFinite(pixels.X + pixels.Y))
        {
            pixels = Vector2.Zero;
        }
        else if (view.Camera is { Orthographic: false })
        {
            pixels *= MathF.Min(1, MostPixelsInPerspective / MathF.Max(pixels.X, pixels.Y));
        }

        var patch = Rasters.Get(drawing, pixels);
        return patch with { IsUnfiltered = patch.Area == Patch.Whole && IsPixelForPixel(patch.Texture, pixels) };
    }

    // Without a graphics card, filtering is most of what a background costs.
    private bool IsPixelForPixel(Texture texture, Vector2 pixels) =>
        view.Camera is null && Transform is { M12: 0, M21: 0 } && Vector2.Distance(texture.Size, pixels) < 0.5f;

    /// <summary>Draws the given part of a patch over an area.</summary>
    internal void Quad(in Patch patch, Rect area, Rect part, Shade shade)
    {
        SetQuad(area, part, shade);
        Submit(patch, 4);
    }

    internal void Quad(in Patch patch, Vector3 centre, Vector3 right, Vector3 up, Color color) => Quad(
        patch,
        new Corner(centre - right - up, Vector2.Zero, color),
        new Corner(centre - right + up, Vector2.UnitY, color),
        new Corner(centre + right + up, Vector2.One, color),
        new Corner(centre + right - up, Vector2.UnitX, color));

    internal void Quad(in Patch patch, in Corner first, in Corner second, in Corner third, in Corner fourth)
    {
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (first, second, third, fourth);
        Submit(patch, 4);
    }

    private static Vector2 SizeOf(Rect area) => Vector2.Abs(new Vector2(area.Width, area.Height));

    private void Draw(Art art, Rect area, Shade shade, Rect shown)
    {
        if (Alpha * MathF.Max(shade.Top.A, shade.Bottom.A) <= 0 || area.Width * area.Height == 0)
        {
            return;
        }

        var slices = new NineSlice(art, SizeOf(area));
        var patch = PatchOf(art, slices.ArtSize);
        for (var row = 0; row < 3; row++)
        {
            var y = slices.Row(row).Within(shown.Y, shown.Y + shown.Height);
            for (var column = 0; column < 3 && y.Length > 0; column++)
            {
                var x = slices.Column(column).Within(shown.X, shown.X + shown.Width);
                if (x.Length > 0)
                {
                    DrawCell(patch, area, shade, x, y);
                }
            }
        }
    }

    private void DrawCell(in Patch patch, Rect area, Shade shade, Slice x, Slice y)
    {
        var (left, bottom) = (area.X + area.Width * x.Start, area.Y + area.Height * y.Start);
        var cell = new Rect(left, bottom, area.Width * x.Length, area.Height * y.Length);
        var part = new Rect(x.ArtStart, y.ArtStart, x.ArtEnd - x.ArtStart, y.ArtEnd - y.ArtStart);
        SetQuad(cell, part, new Shade(shade.At(y.End), shade.At(y.Start)), new Rect(x.Start, y.Start, x.Length, y.Length));
        Submit(patch, 4);
    }

    // A wedge is convex only up to half a turn, so each half of the picture is cut on its own.
    private void DrawPie(Art art, Rect area, Shade shade, int direction, float amount)
    {
        var patch = PatchOf(art, SizeOf(area));
        var centre = new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2);
        for (var half = 0; half < 2 && amount > half / 2f; half++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Min(amount, (half + 1) / 2f) * MathF.Tau);
            var side = new Vector2(half == 0 ? direction : -direction, 0);
            var behindHand = new Vector2(-cosine * direction, sine);
            SetQuad(area, Patch.Whole, shade);
            var count = PolygonClipper.Cut(polygon, 4, side, Vector2.Dot(side, centre));
            Submit(patch, PolygonClipper.Cut(polygon, count, behindHand, Vector2.Dot(behindHand, centre)));
        }
    }

    private void SetQuad(Rect area, Rect part, Shade shade) => SetQuad(area, part, shade, part);

    // Place is the quad's share of the whole rectangle, which a material's mask is spread over.
    private void SetQuad(Rect area, Rect part, Shade shade, Rect place)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        var (partRight, partTop) = (part.X + part.Width, part.Y + part.Height);
        var (placeRight, placeTop) = (place.X + place.Width, place.Y + place.Height);
        polygon[0] = new Corner(new Vector3(area.X, area.Y, 0), new Vector2(part.X, part.Y), shade.Bottom, new Vector2(place.X, place.Y));
        polygon[1] = new Corner(new Vector3(area.X, top, 0), new Vector2(part.X, partTop), shade.Top, new Vector2(place.X, placeTop));
        polygon[2] = new Corner(new Vector3(right, top, 0), new Vector2(partRight, partTop), shade.Top, new Vector2(placeRight, placeTop));
        polygon[3] = new Corner(new Vector3(right, area.Y, 0), new Vector2(partRight, part.Y), shade.Bottom, new Vector2(placeRight, place.Y));
    }

    private void Submit(in Patch patch, int count)
    {
        if (Dry)
        {
            return;
        }

        foreach (ref var corner in polygon.AsSpan(0, count))
        {
            corner = corner with { Position = Vector3.Transform(corner.Position, Transform) };
        }

        if (Clip is { } clip)
        {
            count = PolygonClipper.Clip(polygon, count, clip);
        }

        if (count >= 3)
        {
            batch.Add(Material is null ? patch : patch with { Material = Material }, polygon.AsSpan(0, count), Alpha, Additive);
        }
    }
}
