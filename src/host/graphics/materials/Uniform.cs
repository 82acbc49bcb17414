/*
 * Sends values to one uniform of the program in use, which is where GL's uniform calls go, so that
 * program must be bound first. A Vector4 carries any value that is not a matrix, and Type decides
 * how many components are sent.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>A uniform of a linked program, with the value that it was declared with.</summary>
internal readonly record struct Uniform(string Name, int Location, UniformType Type, Vector4 Declared)
{
    public void Set(Vector4 value)
    {
        switch (Type)
        {
            case UniformType.Float:
                Gpu.Gl.Uniform1(Location, value.X);
                break;
            case UniformType.FloatVec2:
                Gpu.Gl.Uniform2(Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                Gpu.Gl.Uniform3(Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                Gpu.Gl.Uniform4(Location, value.X, value.Y, value.Z, value.W);
                break;
            // Other types, such as samplers, take X cut to a whole number.
            default:
                Gpu.Gl.Uniform1(Location, (int)value.X);
                break;
        }
    }

    /// <summary>
    /// Sent untransposed: GL reads the rows of a Matrix4x4 as columns, which suits GLSL's matrix
    /// times vector.
    /// </summary>
    public unsafe void Set(Matrix4x4 value) => Gpu.Gl.UniformMatrix4(Location, 1, false, (float*)&value);
}
