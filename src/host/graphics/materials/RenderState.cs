namespace SlimeToy.Host;

/// <summary>What a material asks of the device besides its shader.</summary>
internal readonly record struct RenderState(
    BlendMode Blend, bool DepthTest, bool? DepthWrite, bool TwoSided, bool WritesColor, Stencil Stencil)
{
    public bool WritesDepth => DepthWrite ?? Blend < BlendMode.Fade;
}
