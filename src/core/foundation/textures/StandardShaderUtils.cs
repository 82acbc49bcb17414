namespace SlimeToy.Core;

/// <summary>Switches a lit material between opaque, cut-out, fade and transparent drawing.</summary>
public static class StandardShaderUtils
{
    /// <summary>Sets the blend mode, and lets depth writing and the drawing order follow it again.</summary>
    public static void ChangeRenderMode(Material material, BlendMode blendMode)
    {
        material.Blend = blendMode;
        material.DepthWrite = null;
        material.Queue = -1;
    }
}
