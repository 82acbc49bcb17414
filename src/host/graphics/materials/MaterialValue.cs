using System.Runtime.CompilerServices;

namespace SlimeToy.Host;

/// <summary>One property of a material: up to four numbers, a texture or a matrix.</summary>
internal readonly record struct MaterialValue(
    Vector4 Numbers, Texture? Texture = null, StrongBox<Matrix4x4>? Matrix = null);
