namespace SlimeToy.Host;

/// <summary>
/// Materials for jelly: a translucent body of two colours with a lit rim, its opaque twin, and a shield shell that
/// shows only its rim. Set "_InsideMassMatrix" to place the core: it takes local positions to a space in which the
/// core is the unit ball. Objects inside a translucent body show through it.
/// </summary>
public static class JellyMaterial
{
    private static readonly Shader Shader = new(Shader.MeshVertex, "host/graphics/shaders/jelly.frag");

    public static Material Body(Color outer, Color core, float outerAlpha = 0.55f, float coreAlpha = 0.9f) =>
        new Material(Shader) { Blend = BlendMode.Transparent, DepthWrite = false }
            .Set("_Color_1", outer)
            .Set("_Color_2", core)
            .Set("Alpha_color_1", outerAlpha)
            .Set("Alpha_color_2", coreAlpha)
            .Set("_OutlineColor", Color.White with { A = 0.6f });

    /// <summary>The same two colours, solid.</summary>
    public static Material Plain(Color outer, Color core)
    {
        var material = Body(outer, core, 1, 1);
        (material.Blend, material.DepthWrite) = (BlendMode.Opaque, null);
        return material;
    }

    /// <summary>A shell to draw around a body at about 1.1 times its size.</summary>
    public static Material Shield(Color outline) =>
        new Material(Shader) { Blend = BlendMode.Transparent, DepthWrite = false }
            .Set("_Shell", 1f)
            .Set("_OutlineColor", outline);
}
