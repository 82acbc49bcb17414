namespace SlimeToy.Host;

/// <summary>What the alpha channel of a patch's pixels means.</summary>
internal enum PatchAlpha
{
    Premultiplied,
    Straight,
    Opaque,
}
