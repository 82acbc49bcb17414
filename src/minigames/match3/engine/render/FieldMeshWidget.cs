namespace SlimeToy.Match3;

/// <summary>
/// Shows a field renderer's mesh among the widgets, in the widget's own space, in one pass of its skin's material:
/// the filled area with the repeating fill, the frame from the atlas.
/// </summary>
public sealed class FieldMeshWidget(string name, params Element?[] parts) : MeshWidget(name, null, null, parts)
{
    public MeshSkin? Skin { get; private set; }

    /// <summary>Takes a rebuilt mesh; only a build calls it, so drawing makes nothing.</summary>
    public void Show(Mesh mesh, MeshSkin? shown)
    {
        Skin = shown;
        Mesh = mesh;
        Texture = shown?.FillTexture;
        Material = shown?.Material;
        Alpha = shown is null || mesh.Triangles.Length == 0 ? 0 : 1;
    }
}
