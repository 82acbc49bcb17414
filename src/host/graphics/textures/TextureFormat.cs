namespace SlimeToy.Host;

/// <summary>What one pixel of a render target holds.</summary>
public enum TextureFormat
{
    Rgba8,
    RFloat,
    RgFloat,
    RgbaFloat,
    RgbaHalf,
}
