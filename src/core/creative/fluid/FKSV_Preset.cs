namespace SlimeToy.Fluid_Kesv;

/// <summary>One liquid of the fluid toy.</summary>
public sealed record FKSV_Preset(FluidPicture image, float force = 500, float exponent = 150)
{
    /// <summary>Its button is "fluid." and this, and its title is the phrase "fluid/" and this.</summary>
    public string Id => image.Pattern.ToString().ToLowerInvariant();
}
