/*
 * Describes where a vertex attribute sits in the shader and how its data is read; VertexStream
 * adds up the sizes to place fields one after another.
 */
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>One field of a vertex: floats, or bytes that the shader reads as 0 to 1.</summary>
public readonly record struct VertexField(int Location, int Components, bool IsBytes = false)
{
    public static VertexField Position => new(0, 3);
    public static VertexField Normal => new(1, 3);
    public static VertexField Uv => new(2, 2);
    public static VertexField Color => new(3, 4);
    /// <summary>
    /// Shares location 3 with Color, so one shader takes either, in 4 bytes instead of 16.
    /// </summary>
    public static VertexField Color32 => new(3, 4, IsBytes: true);
    public static VertexField Tangent => new(4, 4);
    public static VertexField Uv2 => new(5, 2);

    internal int Size => Components * (IsBytes ? sizeof(byte) : sizeof(float));

    /// <summary>
    /// The vertex array and buffer must be bound already, as OpenGL records the pointer against
    /// both.
    /// </summary>
    internal unsafe void ReadFromBoundBuffer(int stride, int offset)
    {
        var type = IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        Gpu.Gl.EnableVertexAttribArray((uint)Location);
        Gpu.Gl.VertexAttribPointer((uint)Location, Components, type, IsBytes, (uint)stride, (void*)offset);
    }
}
