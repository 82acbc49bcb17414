namespace SlimeToy.Host;

/// <summary>One property of a material: up to four numbers, or a texture.</summary>
internal readonly record struct MaterialValue(Vector4 Numbers, Texture? Texture = null);
