/*
 * Turns a material's RenderState into OpenGL calls that take effect at once. Apply therefore makes
 * an active recording give up first, then sets every switch on or off, so none carries over from
 * the material before. AllowAllWrites lifts the write masks again, which Gpu needs before it
 * clears.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>Sets the fixed stages of the device for a material.</summary>
internal static class GpuState
{
    public static void Apply(RenderState state, bool mirrored)
    {
        Gpu.BeforeDirectWork();
        var gl = Gpu.Gl;
        ApplyBlend(gl, state.Blend);
        Switch(gl, EnableCap.DepthTest, state.DepthTest);
        gl.DepthMask(state.WritesDepth);
        Switch(gl, EnableCap.CullFace, !state.TwoSided);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.ColorMask(state.WritesColor, state.WritesColor, state.WritesColor, state.WritesColor);
        ApplyStencil(gl, state.Stencil);
    }

    /// <summary>Clearing obeys the write masks that the last material left.</summary>
    public static void AllowAllWrites()
    {
        Gpu.Gl.DepthMask(true);
        Gpu.Gl.ColorMask(true, true, true, true);
    }

    private static void ApplyBlend(GL gl, BlendMode mode)
    {
        // Depends on the numeric order of BlendMode: Fade and the modes valued above it blend,
        // those below overwrite.
        Switch(gl, EnableCap.Blend, mode >= BlendMode.Fade);
        var source = mode == BlendMode.Transparent ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        var target = mode == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // Alpha adds up as coverage in each mode: 0.5 drawn over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        gl.BlendFuncSeparate(source, target, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private static void ApplyStencil(GL gl, Stencil stencil)
    {
        Switch(gl, EnableCap.StencilTest, stencil.Mode != StencilMode.Off);
        if (stencil.Mode == StencilMode.Off)
        {
            // The old function and operation may stay, since the device ignores them while the
            // test is off.
            return;
        }

        var test = stencil.Mode switch
        {
            StencilMode.Inside => StencilFunction.Equal,
            StencilMode.Outside => StencilFunction.Notequal,
            _ => StencilFunction.Always,
        };
        var onPass = stencil.Mode == StencilMode.Write ? StencilOp.Replace : StencilOp.Keep;
        gl.StencilFunc(test, stencil.Value, 0xff);
        // The value is written only where the depth test passes too, so hidden parts of a mask
        // leave no mark.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, onPass);
    }

    private static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
