namespace SlimeToy.Host;

/// <summary>
/// Gives the mesh renderer on its object a texture of its own to paint on, so that each copy of a part keeps its
/// own paint. It starts as a copy of the material's texture, or white. With height shading, paint also stands up
/// from the surface, and its edges catch the light through a normal map of the renderer's own.
/// </summary>
public sealed class MeshPainter : Component
{
    // A rise from bare to fully painted over this many pixels leans the surface as far as the map can say.
    private const float RisePixels = 4;

    private static readonly Color32 Flat = new(128, 128, 128, 0);

    private Texture? heights;
    private Texture? relief;
    private Color32[] underlying = [];

    /// <summary>The side of a texture that is made for a material without one.</summary>
    public int Resolution { get; init; } = 256;

    /// <summary>
    /// Whether paint raises the surface. The renderer's material then gets a normal map of its own, on top of the
    /// one it had; its shader must read "_BumpMap" and "_BumpScale".
    /// </summary>
    public bool HeightShading { get; init; }

    /// <summary>How steep the painted relief looks, as the material's "_BumpScale"; null keeps the material's.</summary>
    public float? NormalScale
    {
        get;
        set
        {
            field = value;
            if (relief is not null && value is { } scale)
            {
                Owner.Get<MeshRenderer>()?.Material.Set("_BumpScale", scale);
            }
        }
    }

    public Texture Canvas => field ??= CreateCanvas();

    /// <summary>How far the paint stands up, in the red channel, from 0 where nothing is painted to 1; or null.</summary>
    public Texture? Heights
    {
        get
        {
            _ = Canvas;
            return heights;
        }
    }

    /// <summary>Stamps a brush where a ray hit the object's mesh.</summary>
    public void Paint(RayHit3D hit, PaintBrush brush) => PaintUv(hit.Uv, brush);

    /// <summary>Stamps a brush at the texture coordinate of the mesh's vertex nearest to a point of the world.</summary>
    public void PaintAt(Vector3 worldPoint, PaintBrush brush)
    {
        if (Owner.Get<MeshRenderer>()?.Mesh is not { Uv.Length: > 0 } mesh)
        {
            return;
        }

        var local = Owner.ToLocal(worldPoint);
        var nearest = 0;
        for (var i = 1; i < mesh.VertexCount; i++)
        {
            if (Vector3.DistanceSquared(mesh.Vertices[i], local) < Vector3.DistanceSquared(mesh.Vertices[nearest], local))
            {
                nearest = i;
            }
        }

        PaintUv(mesh.Uv[nearest], brush);
    }

    protected override void OnCreate() => _ = Canvas;

    private void PaintUv(Vector2 uv, PaintBrush brush)
    {
        brush.Stamp(Canvas, uv);
        if (heights is null || relief is null)
        {
            return;
        }

        // The height brush is the same brush in white, as strong as the paint is opaque.
        (brush with { Color = Color.White.WithAlpha(brush.Color.A) }).Stamp(heights, uv);
        var (width, height) = (heights.Width, heights.Height);
        var reach = (int)MathF.Ceiling(brush.Radius * width) + 2;
        if (reach * 2 >= Math.Max(width, height))
        {
            ShadeArea(0, 0, width, height);
        }
        else
        {
            var (x, y) = ((int)MathF.Floor(Wrap(uv.X) * width), (int)MathF.Floor(Wrap(uv.Y) * height));
            ShadeArea(x - reach, y - reach, reach * 2 + 1, reach * 2 + 1);
        }

        relief.MarkChanged();
    }

    // Each pixel leans away from where the paint rises, on top of the lean that the material's own map gave it.
    private void ShadeArea(int left, int bottom, int across, int up)
    {
        var (width, height) = (heights!.Width, heights.Height);
        var rises = heights.Pixels;
        var leans = relief!.Pixels;
        for (var row = bottom; row < bottom + up; row++)
        {
            for (var column = left; column < left + across; column++)
            {
                var (x, y) = (Maths.Wrap(column, width), Maths.Wrap(row, height));
                var slope = new Vector2(
                    rises[y * width + Maths.Wrap(x - 1, width)].R - rises[y * width + Maths.Wrap(x + 1, width)].R,
                    rises[Maths.Wrap(y - 1, height) * width + x].R - rises[Maths.Wrap(y + 1, height) * width + x].R);
                var under = underlying[y * width + x];
                var lean = new Vector2(under.R, under.G) / 127.5f - Vector2.One + slope * RisePixels / 2 / 255;
                var bytes = Vector2.Clamp(lean, -Vector2.One, Vector2.One) * 127 + new Vector2(128.5f);
                leans[y * width + x] = new Color32((byte)bytes.X, (byte)bytes.Y, under.B, under.A);
            }
        }
    }

    private static float Wrap(float coordinate) => coordinate - MathF.Floor(coordinate);

    private Texture CreateCanvas()
    {
        var renderer = Owner.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{this} finds no mesh to paint.");
        var canvas = renderer.SharedMaterial.MainTexture?.Copy() ?? Texture.Paint(Resolution, Resolution, _ => Color.White);
        renderer.Material.MainTexture = canvas;
        if (HeightShading)
        {
            CreateRelief(renderer, canvas.Width, canvas.Height);
        }

        return canvas;
    }

    private void CreateRelief(MeshRenderer renderer, int width, int height)
    {
        heights = new Texture(width, height);
        heights.Fill(new Color32(0, 0, 0, 255));
        underlying = new Color32[width * height];
        var own = renderer.SharedMaterial.NormalMap;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                underlying[y * width + x] = own is null ? Flat : (Color32)own.GetPixel(x * own.Width / width, y * own.Height / height);
            }
        }

        relief = new Texture(width, height, [.. underlying]) { Wrap = own?.Wrap ?? default };
        renderer.Material.NormalMap = relief;
        if (NormalScale is { } scale)
        {
            renderer.Material.Set("_BumpScale", scale);
        }
    }
}
