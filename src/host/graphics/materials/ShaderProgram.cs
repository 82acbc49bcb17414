/*
 * Holds a linked GL program together with the list of its active uniforms, which is read from the
 * device once, at construction. Each Bind makes the program current and walks that list, giving
 * samplers a texture unit each and filling the other uniforms from the placement, else the view,
 * else the material. Bind also stamps LastDrawn, by which Shader.ForgetProgramsLeftBehind picks
 * the programs to delete.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>One linked variant of a shader.</summary>
/// <param name="placedScenes">How many scenes had replaced another when it was linked.</param>
internal sealed class ShaderProgram(uint id, int placedScenes)
{
    /// <summary>
    /// Must be read before the first Bind, while the uniforms still hold the values declared in the
    /// GLSL; SetFromMaterial falls back on these.
    /// </summary>
    private readonly Uniform[] uniforms = ListUniforms(id);

    /// <summary>Whether the device still has it.</summary>
    public bool IsOnDevice => Gpu.Gl.IsProgram(id);

    /// <summary>How many scenes had replaced another when it was last drawn with.</summary>
    public int LastDrawn { get; private set; } = placedScenes;

    /// <summary>
    /// The caller must also drop this object, as Shader does by removing the variant, so that the
    /// next draw links a new program.
    /// </summary>
    public void Delete() => Gpu.Gl.DeleteProgram(id);

    /// <summary>
    /// Sets every uniform, so that nothing is left over from the last material that used the program.
    /// </summary>
    public void Bind(Material material, RenderView view, in Placement placement, int placedScenes)
    {
        Gpu.Gl.UseProgram(id);
        LastDrawn = placedScenes;
        // Only samplers use up units: with two among five uniforms, they get units 0 and 1 in list
        // order.
        var nextUnit = 0;
        foreach (var uniform in uniforms)
        {
            if (uniform.Type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                BindTexture(uniform, nextUnit++, material, view);
            }
            else if (!TrySetFromObject(uniform, placement) && !TrySetFromView(uniform, view))
            {
                SetFromMaterial(uniform, material);
            }
        }
    }

    private static void SetFromMaterial(Uniform uniform, Material material)
    {
        var isSet = material.TryGet(uniform.Name, out var value);
        // An unset matrix becomes the identity, whatever the GLSL declares, because a Uniform
        // keeps only four declared numbers.
        if (uniform.Type == UniformType.FloatMat4)
        {
            uniform.Set(value.Matrix?.Value ?? Matrix4x4.Identity);
        }
        else
        {
            uniform.Set(isSet ? value.Numbers : uniform.Declared);
        }
    }

    private static void BindTexture(Uniform uniform, int unit, Material material, RenderView view)
    {
        if (uniform.Type == UniformType.Sampler2DShadow)
        {
            view.Shadows?.Bind(unit);
        }
        else
        {
            (material.GetTexture(uniform.Name) ?? Texture.White).Bind(unit);
        }

        // Set even when the view has no shadows to bind, since GL forbids samplers of different
        // types to share a unit.
        Gpu.Gl.Uniform1(uniform.Location, unit);
    }

    private static bool TrySetFromObject(Uniform uniform, in Placement placement)
    {
        switch (uniform.Name)
        {
            case "uModel":
                uniform.Set(placement.World);
                return true;
            case "uNormalMatrix":
                uniform.Set(placement.NormalMatrix);
                return true;
            // White keeps the colour from being multiplied in twice. Without the flag, the name
            // falls through to the view and then the material.
            case "_Color" when placement.ColorInVertices:
                uniform.Set(Vector4.One);
                return true;
            default:
                return false;
        }
    }

    private static bool TrySetFromView(Uniform uniform, RenderView view)
    {
        if (view.MatrixNamed(uniform.Name) is { } matrix)
        {
            uniform.Set(matrix);
            return true;
        }

        if (view.VectorNamed(uniform.Name) is { } vector)
        {
            uniform.Set(vector);
            return true;
        }

        return false;
    }

    private static unsafe Uniform[] ListUniforms(uint program)
    {
        var gl = Gpu.Gl;
        var uniforms = new Uniform[gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0; i < uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(program, (uint)i, out _, out var type);
            var location = gl.GetUniformLocation(program, name);

            // The largest uniform is a matrix; a vector fills its first row.
            var declared = default(Matrix4x4);
            gl.GetUniform(program, location, (float*)&declared);
            // Numbers beyond the uniform's own size stay zero, so a float declared as 0.5 is kept
            // as (0.5, 0, 0, 0).
            uniforms[i] = new Uniform(name, location, type, *(Vector4*)&declared);
        }

        return uniforms;
    }
}
