namespace SlimeToy.Core;

/// <summary>The broad, slanting folds that every slime lies in. Each look shows another part of them.</summary>
internal static class FoldMap
{
    // A coarser map would give the reflections stepped edges.
    private const int Size = 512;

    private static readonly Lazy<Texture> texture = new(Paint);

    public static Texture Texture => texture.Value;

    private static float Height(Vector2 point)
    {
        Vector2 stirred = Noise.Stir(point, 3, 0.075f, 40);
        var slanted = new Vector2(stirred.X + stirred.Y, stirred.X - stirred.Y);
        return 0.03f * Noise.Hills(slanted, 2, 5, 41) + 0.009f * Noise.Hills(stirred, 8, 42);
    }

    private static Texture Paint()
    {
        var heights = new Field(Size, Height);
        var pixels = new Color32[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector2 lean = heights.Lean(i % Size, i / Size);
            pixels[i] = ReliefMaps.Encode(1.8f * lean / MathF.Sqrt(1 + 2 * lean.LengthSquared()), tone: 0);
        }
        return new Texture(Size, Size, pixels) { Name = "Folds", Wrap = TextureWrap.Repeat };
    }
}
