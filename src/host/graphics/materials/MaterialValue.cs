using System.Runtime.CompilerServices;

namespace SlimeToy.Host;

/// <summary>One property of a material: up to four numbers, a texture or a matrix.</summary>
/// <remarks>A matrix lies in a box that belongs to one material alone, and is compared by what it holds.</remarks>
internal readonly record struct MaterialValue(
    Vector4 Numbers, Texture? Texture = null, StrongBox<Matrix4x4>? Matrix = null)
{
    public bool Equals(MaterialValue other) =>
        Numbers == other.Numbers && Texture == other.Texture && Matrix?.Value == other.Matrix?.Value;

    public override int GetHashCode() => HashCode.Combine(Numbers, Texture, Matrix?.Value);
}
