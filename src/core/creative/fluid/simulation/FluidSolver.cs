namespace SlimeToy.FluidToy;

/// <summary>Steps the flow on the graphics device: advection, the finger's force, then the pressure solve.</summary>
internal sealed class FluidSolver(FluidBuffers buffers)
{
    // How far each round trip of the pressure solve looks, in cells. On software GL a pass costs more in waiting than
    // in work, and one that looks two cells away does the work of four. The last trip smooths what the others skipped.
    // Looking further than two makes the flow ripple.
    private static readonly int[] JacobiReaches = [2, 2, 2, 2, 1];

    private readonly Material advect = new Material(FluidShaders.Advect)
        .Set("U_in_1", buffers.V1_1.Texture)
        .Set("U_in_2", buffers.V1_2.Texture);

    private readonly Material force = Reading(FluidShaders.Force, buffers.V2_1, buffers.V2_2);

    private readonly Material pressureSetup =
        Reading(FluidShaders.PSetup, buffers.V3_1, buffers.V3_2).Set("P_in", buffers.P2.Texture);

    private readonly Material pressureFinish =
        Reading(FluidShaders.PFinish, buffers.V3_1, buffers.V3_2).Set("P_in", buffers.P1.Texture);

    private readonly Material jacobiThere = Jacobi(buffers, buffers.P1);
    private readonly Material jacobiBack = Jacobi(buffers, buffers.P2);

    public FluidBuffers Buffers => buffers;

    public void Step(float seconds, Vector2 origin, Vector2 push, float exponent)
    {
        buffers.V2_1.Draw(advect.Set("DeltaTime", seconds), buffers.V2_2);

        force.Set("DeltaTime", seconds)
            .Set("ForceOrigin", origin)
            .Set("ForceVector", push)
            .Set("ForceExponent", exponent);
        buffers.V3_1.Draw(force, buffers.V3_2);

        // V2 is free again, and holds the divergence from here on.
        buffers.V2_1.Draw(pressureSetup, buffers.P1);
        foreach (int reach in JacobiReaches)
        {
            float alpha = -MathF.Pow(buffers.CellSize * reach, 2);
            buffers.P2.Draw(jacobiThere.Set("Reach", reach).Set("Alpha", alpha));
            buffers.P1.Draw(jacobiBack.Set("Reach", reach).Set("Alpha", alpha));
        }

        buffers.V1_1.Draw(pressureFinish, buffers.V1_2);
    }

    private static Material Reading(Shader kernel, RenderTarget x, RenderTarget y) =>
        new Material(kernel).Set("W_in_1", x.Texture).Set("W_in_2", y.Texture);

    private static Material Jacobi(FluidBuffers buffers, RenderTarget pressure) => new Material(FluidShaders.Jacobi1)
        .Set("Beta", 4)
        .Set("B1_in", buffers.V2_1.Texture)
        .Set("X1_in", pressure.Texture);
}
