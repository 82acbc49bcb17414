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

    private static readonly Vector2 FillMark = new(-1, 0);

    private readonly Lazy<Texture> fillTexture = new(() =>
    {
        var texture = fill.ToTexture(FillPixels);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    });

    private readonly Lazy<Texture> atlasTexture = new(() => atlas.ToTexture(AtlasPixels));

    public string Name { get; } = name;

    public float fillSlots = fillSlots;

    /// <summary>The fill picture, repeating beyond its edges.</summary>
    public Texture FillTexture => fillTexture.Value;

    public Texture AtlasTexture => atlasTexture.Value;

    public static bool IsFill(Vector2 uv2) => uv2 == FillMark;

    /// <summary>
    /// Parts a field mesh into the triangles of the filled area, textured by the fill picture, and those of the frame,
    /// textured by the atlas; both keep the mesh's corners. A mesh drawn from the atlas alone has one set of texture
    /// coordinates, and all of it goes to the frame.
    /// </summary>
    public void Part(Mesh mesh, Mesh filled, Mesh framed, bool atlasOnly = false)
    {
        var triangles = mesh.Triangles;
        var uv1 = mesh.Uv;
        var uv2 = atlasOnly ? mesh.Uv : mesh.Uv2;
        var fillCount = 0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            fillCount += IsFill(uv2[triangles[i]]) ? 3 : 0;
        }

        var fillTriangles = new int[fillCount];
        var frameTriangles = new int[triangles.Length - fillCount];
        var (f, a) = (0, 0);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var target = IsFill(uv2[triangles[i]]) ? fillTriangles : frameTriangles;
            ref var at = ref target == fillTriangles ? ref f : ref a;
            target[at++] = triangles[i];
            target[at++] = triangles[i + 1];
            target[at++] = triangles[i + 2];
        }

        var fillUv = new Vector2[uv1.Length];
        for (var i = 0; i < uv1.Length; i++)
        {
            fillUv[i] = uv1[i] / fillSlots;
        }

        filled.Triangles = [];
        filled.Vertices = mesh.Vertices;
        filled.Uv = fillUv;
        filled.Triangles = fillTriangles;
        framed.Triangles = [];
        framed.Vertices = mesh.Vertices;
        framed.Uv = uv2;
        framed.Triangles = frameTriangles;
    }
}
