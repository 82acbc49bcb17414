namespace SlimeToy.Host;

/// <summary>What the textures on the device add up to, to find what holds memory.</summary>
public static class TextureCensus
{
    /// <summary>Each texture whose copy is on the device now: its name, its size there and the bytes it takes.</summary>
    public static IReadOnlyList<Entry> OnDevice() => TextureStorage.Census();

    public readonly record struct Entry(string Name, int Width, int Height, long Bytes);
}
