using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>
/// What a field mesh is drawn with. A corner whose second texture coordinate is (−1, 0) belongs to the filled area,
/// which repeats the fill picture every <see cref="fillSlots"/> slots along its first coordinate (slot units); any other
/// corner takes its second coordinate as a place in the frame atlas.
/// </summary>
public sealed class MeshSkin(string name, Art fill, Art atlas, float fillSlots = 1)
{
    private const int FillPixels = 128;
    private const int AtlasPixels = 512;

    private readonly Lazy<SKImage> fillImage = new(() => Rasterise(fill, FillPixels));
    private readonly Lazy<SKImage> atlasImage = new(() => Rasterise(atlas, AtlasPixels));
    private int builds;

    public string Name { get; } = name;

    public float fillSlots = fillSlots;

    /// <summary>A picture of the mesh; a mesh drawn from the atlas alone has one set of texture coordinates.</summary>
    public (Art art, Rect bounds)? Picture(Mesh mesh, bool atlasOnly = false)
    {
        if (mesh.Triangles.Length == 0)
        {
            return null;
        }

        var bounds = mesh.Bounds;
        var rect = new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y);
        var corners = mesh.Vertices.Select(vertex => new SKPoint(vertex.X - rect.Left, rect.Top - vertex.Y)).ToArray();
        var uv1 = mesh.Uv.ToArray();
        var uv2 = atlasOnly ? mesh.Uv.ToArray() : mesh.Uv2.ToArray();
        var triangles = mesh.Triangles.ToArray();
        var key = $"match3.mesh.{Name}.{++builds}.{mesh.GetHashCode()}";
        var art = Art.Drawn(key, rect.Size, canvas => Draw(canvas, corners, uv1, uv2, triangles));
        return (art, rect);
    }

    private static SKImage Rasterise(Art art, int pixels)
    {
        var longer = MathF.Max(art.Size.X, art.Size.Y);
        var width = Math.Max(1, (int)(pixels * art.Size.X / longer));
        var height = Math.Max(1, (int)(pixels * art.Size.Y / longer));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        art.DrawTo(surface.Canvas, new SKRect(0, 0, width, height));
        return surface.Snapshot();
    }

    private static bool IsFill(Vector2 uv) => uv.X == -1 && uv.Y == 0;

    // Runs of triangles of one kind go in one call, in the mesh's order, so that later rows cover earlier ones.
    private void Draw(SKCanvas canvas, SKPoint[] corners, Vector2[] uv1, Vector2[] uv2, int[] triangles)
    {
        var fillPicture = fillImage.Value;
        var atlasPicture = atlasImage.Value;
        using var fillShader = SKShader.CreateImage(fillPicture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var atlasShader = SKShader.CreateImage(atlasPicture, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true };
        var start = 0;
        while (start < triangles.Length)
        {
            var filled = IsFill(uv2[triangles[start]]);
            var end = start;
            while (end < triangles.Length && IsFill(uv2[triangles[end]]) == filled)
            {
                end += 3;
            }

            var run = triangles[start..end];
            var positions = run.Select(index => corners[index]).ToArray();
            var textures = filled
                ? run.Select(index => FillPoint(uv1[index], fillPicture)).ToArray()
                : run.Select(index => AtlasPoint(uv2[index], atlasPicture)).ToArray();
            var colours = Enumerable.Repeat(SKColors.White, run.Length).ToArray();
            paint.Shader = filled ? fillShader : atlasShader;
            canvas.DrawVertices(SKVertexMode.Triangles, positions, textures, colours, SKBlendMode.Modulate, null, paint);
            start = end;
        }
    }

    private SKPoint FillPoint(Vector2 slots, SKImage picture) =>
        new(slots.X / fillSlots * picture.Width, -slots.Y / fillSlots * picture.Height);

    private static SKPoint AtlasPoint(Vector2 uv, SKImage picture) => new(uv.X * picture.Width, (1 - uv.Y) * picture.Height);
}
