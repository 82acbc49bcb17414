namespace SlimeToy.Match3;

/// <summary>
/// Shows a field renderer's mesh among the widgets, in the widget's own space (slot spacing units): the filled area
/// with the skin's repeating fill, then the frame from its atlas over it.
/// </summary>
public sealed class FieldMeshWidget(string name, params Element?[] parts) : MeshWidget(name, null, null, parts)
{
    private readonly Mesh filled = new();
    private readonly Mesh framed = new();
    private MeshSkin? skin;

    public MeshSkin? Skin => skin;

    /// <summary>The filled area's triangles, as drawn.</summary>
    public Mesh Filled => filled;

    /// <summary>The frame's triangles, as drawn.</summary>
    public Mesh Framed => framed;

    /// <summary>Takes a rebuilt mesh; only a build calls it, so drawing makes nothing.</summary>
    public void Show(Mesh mesh, MeshSkin? shown, bool atlasOnly = false)
    {
        skin = shown;
        Mesh = null;
        if (shown is not null && mesh.Triangles.Length > 0)
        {
            shown.Part(mesh, filled, framed, atlasOnly);
        }
        else
        {
            filled.Triangles = [];
            framed.Triangles = [];
        }

        Mesh = mesh;
        Alpha = skin is null || mesh.Triangles.Length == 0 ? 0 : 1;
    }

    protected override void Paint(Painter painter)
    {
        if (skin is null)
        {
            return;
        }

        if (filled.Triangles.Length > 0)
        {
            painter.DrawTriangles(filled, skin.FillTexture, Color);
        }

        if (framed.Triangles.Length > 0)
        {
            painter.DrawTriangles(framed, skin.AtlasTexture, Color);
        }
    }
}
