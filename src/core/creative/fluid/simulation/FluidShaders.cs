/*
 * Loads each fragment shader once, when the class is first used, and shares it: FluidSolver takes
 * the flow and pressure passes, PaintSheet takes Carry and Display, and FluidPicture takes Pour
 * and Display.
 */
namespace SlimeToy.FluidToy;

/// <summary>The full-screen passes of the fluid toy.</summary>
internal static class FluidShaders
{
    public static Shader Advect { get; } = Load("advect");
    public static Shader Force { get; } = Load("force");
    public static Shader PSetup { get; } = Load("pressure_setup");
    public static Shader PFinish { get; } = Load("pressure_finish");
    public static Shader Jacobi1 { get; } = Load("jacobi");
    public static Shader Pour { get; } = Load("pour");
    public static Shader Carry { get; } = Load("carry");
    public static Shader Display { get; } = Load("display");

    private static Shader Load(string name) => Shader.FullScreen($"core/creative/fluid/shaders/{name}.frag");
}
