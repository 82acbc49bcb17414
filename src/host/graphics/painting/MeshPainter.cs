namespace SlimeToy.Host;

/// <summary>
/// Gives the mesh renderer on its object a texture of its own to paint on, so that each copy of a part keeps its
/// own paint. It starts as a copy of the material's texture, or white.
/// </summary>
public sealed class MeshPainter : Component
{
    /// <summary>The side of a texture that is made for a material without one.</summary>
    public int Resolution { get; init; } = 256;

    public Texture Canvas => field ??= CreateCanvas();

    /// <summary>Stamps a brush where a ray hit the object's mesh.</summary>
    public void Paint(RayHit3D hit, PaintBrush brush) => brush.Stamp(Canvas, hit.Uv);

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

        brush.Stamp(Canvas, mesh.Uv[nearest]);
    }

    protected override void OnCreate() => _ = Canvas;

    private Texture CreateCanvas()
    {
        var renderer = Owner.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{this} finds no mesh to paint.");
        var canvas = renderer.SharedMaterial.MainTexture?.Copy() ?? Texture.Paint(Resolution, Resolution, _ => Color.White);
        renderer.Material.MainTexture = canvas;
        return canvas;
    }
}
