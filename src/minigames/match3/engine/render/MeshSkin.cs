namespace SlimeToy.Match3;

/// <summary>
/// What a field mesh is drawn with. A corner whose second texture coordinate is (−1, 0) belongs to the filled area,
/// which repeats the fill picture every <see cref="fillSlots"/> slots along its first coordinate (slot units); any other
/// corner takes its second coordinate as a place in the frame atlas. A mesh with one set of coordinates is all atlas.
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

    private static readonly Shader Shading = new(Shader.WidgetVertex, "minigames/match3/engine/render/slot.frag");

    private readonly Lazy<Texture> atlasTexture = new(() => atlas.ToTexture(AtlasPixels));
    private Material? material;

    public string Name { get; } = name;

    public float fillSlots = fillSlots;

    /// <summary>The fill picture, repeating beyond its edges.</summary>
    public Texture FillTexture => fillTexture.Value;

    public Texture AtlasTexture => atlasTexture.Value;

    /// <summary>Draws a whole field mesh in one pass, the fill where it is marked and the atlas elsewhere.</summary>
    public Material Material => material ??= new Material(Shading)
        .Set("_Atlas", AtlasTexture)
        .Set("_FillSlots", fillSlots)
        .Set("_StraightAlpha", 1);

    public static bool IsFill(Vector2 uv2) => uv2 == FillMark;
}
