namespace SlimeToy.Host;

/// <summary>A drawing at one resolution: a part of the atlas, or a texture of its own if it is large.</summary>
internal sealed class Raster(Drawing drawing, RasterSize size, Patch patch)
{
    public Drawing Drawing => drawing;

    public RasterSize Size => size;

    public Patch Patch => patch;

    public long LastUse { get; set; }
}
