namespace SlimeToy.FluidToy;

/// <summary>The picture that floats on the flow, and the material that shows it as wet paint.</summary>
internal sealed class PaintSheet : IDisposable
{
    private readonly Material carry = new(FluidShaders.Carry);
    private RenderTarget _colorRT1;
    private RenderTarget _colorRT2;

    public PaintSheet(Vector2 pixelSize, Texture? initial, Texture? palette)
    {
        _colorRT1 = new RenderTarget((int)pixelSize.X, (int)pixelSize.Y, TextureFormat.RgbaFloat);
        _colorRT2 = new RenderTarget((int)pixelSize.X, (int)pixelSize.Y, TextureFormat.RgbaFloat);
        _colorRT1.Draw(Backdrops.Picture(initial));
        carry.Set("_Palette", palette);
        Display.MainTexture = _colorRT1.Texture;
    }

    public Material Display { get; } = new(FluidShaders.Display);

    public RenderTarget Picture => _colorRT1;

    /// <summary>Moves the picture along the flow, and wells fresh paint up at the spot.</summary>
    public void Carry(FluidBuffers flow, float seconds, Vector2 spot, float exponent)
    {
        carry.MainTexture = _colorRT1.Texture;
        carry.Set("_VelocityField_1", flow.V1_1.Texture)
            .Set("_VelocityField_2", flow.V1_2.Texture)
            .Set("_ForceOrigin", spot)
            .Set("_ForceExponent", exponent)
            .Set("DeltaTime", seconds)
            .Set("Time", Clock.Total);
        _colorRT2.Draw(carry);

        (_colorRT1, _colorRT2) = (_colorRT2, _colorRT1);
        Display.MainTexture = _colorRT1.Texture;
    }

    public void Dispose()
    {
        _colorRT1.Dispose();
        _colorRT2.Dispose();
    }
}
