namespace SlimeToy.Host;

/// <summary>
/// Textured triangles among the widgets: a mesh whose vertices lie in this widget's own space, drawn with its
/// texture coordinates and colours in the widget's order, under its parents' clips and alpha, tinted by its colour.
/// </summary>
public class MeshWidget(string name, Mesh? mesh = null, Texture? texture = null, params Element?[] parts)
    : Widget(name, parts)
{
    /// <summary>The triangles; their z is ignored. The widget does not own the mesh, and shows its changes.</summary>
    public Mesh? Mesh { get; set { if (field != value) { Redraws.Note(); } field = value; } } = mesh;

    /// <summary>Without a texture only the colours are drawn.</summary>
    public Texture? Texture { get; set { if (field != value) { Redraws.Note(); } field = value; } } = texture;

    /// <summary>
    /// The material to draw with, in place of the plain one; see <see cref="Shader.Widget"/>. A fragment stage of its
    /// own reads the mesh's second texture coordinates as <c>vUv2</c> (its first where it has no second set).
    /// </summary>
    public Material? Material { get; set { if (field != value) { Redraws.Note(); } field = value; } }

    /// <summary>The box around the mesh, so that it is culled only when all of it is out of view.</summary>
    public override Rect Extent => Mesh is { VertexCount: > 0 } shown
        ? new Rect(shown.Bounds.Min.X, shown.Bounds.Min.Y, shown.Bounds.Size.X, shown.Bounds.Size.Y)
        : default;

    protected override void Paint(Painter painter)
    {
        if (Mesh is not { } shown)
        {
            return;
        }

        var before = painter.Material;
        painter.Material = Material ?? before;
        try
        {
            painter.DrawTriangles(shown, Texture, Color);
        }
        finally
        {
            painter.Material = before;
        }
    }
}
