namespace SlimeToy.FluidToy;

/// <summary>
/// The simulation's grids of one float a cell. V1 is the velocity, V2 and V3 are work fields, each as an x and a y
/// grid, and P1 and P2 take turns at holding the pressure.
/// </summary>
public sealed class FluidBuffers(int width, int height) : IDisposable
{
    public RenderTarget V1_1 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget V1_2 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget V2_1 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget V2_2 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget V3_1 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget V3_2 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget P1 { get; } = new(width, height, TextureFormat.RFloat);
    public RenderTarget P2 { get; } = new(width, height, TextureFormat.RFloat);

    /// <summary>The side of a cell, in screen heights.</summary>
    public float CellSize { get; } = 1f / height;

    public void Dispose() => Array.ForEach([V1_1, V1_2, V2_1, V2_2, V3_1, V3_2, P1, P2], grid => grid.Dispose());
}
