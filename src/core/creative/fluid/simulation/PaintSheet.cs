namespace SlimeToy.FluidToy;

/// <summary>
/// The picture that floats on the flow, and the material that shows it as wet paint. Each pixel holds only the paint's
/// place in the palette, at full precision: the display tells the ribbons apart by how it changes between neighbours.
/// </summary>
internal sealed class PaintSheet : IDisposable
{
    private readonly Material carry = new(FluidShaders.Carry);
    private RenderTarget _placeRT1;
    private RenderTarget _placeRT2;

    public PaintSheet(Vector2 pixelSize, Action<RenderTarget>? pour, Texture? palette)
    {
        _placeRT1 = new RenderTarget((int)pixelSize.X, (int)pixelSize.Y, TextureFormat.RFloat);
        _placeRT2 = new RenderTarget((int)pixelSize.X, (int)pixelSize.Y, TextureFormat.RFloat);
        pour?.Invoke(_placeRT1);
        Display.MainTexture = _placeRT1.Texture;
        Display.Set("_Palette", palette);
    }

    public Material Display { get; } = new(FluidShaders.Display);

    public RenderTarget Picture => _placeRT1;

    /// <summary>Moves the picture along the flow, and wells fresh paint up at the spot.</summary>
    public void Carry(FluidBuffers flow, float seconds, Vector2 spot, float exponent)
    {
        carry.MainTexture = _placeRT1.Texture;
        carry.Set("_VelocityField_1", flow.V1_1.Texture)
            .Set("_VelocityField_2", flow.V1_2.Texture)
            .Set("_ForceOrigin", spot)
            .Set("_ForceExponent", exponent)
            .Set("DeltaTime", seconds)
            .Set("Time", Clock.Total);
        _placeRT2.Draw(carry);

        (_placeRT1, _placeRT2) = (_placeRT2, _placeRT1);
        Display.MainTexture = _placeRT1.Texture;
    }

    public void Dispose()
    {
        _placeRT1.Dispose();
        _placeRT2.Dispose();
    }
}
