namespace SlimeToy.Host;

/// <summary>The switches that one compilation of a shader is made with.</summary>
/// <param name="Properties">A bit for each optional property that the material has.</param>
internal readonly record struct ShaderVariant(int Properties, bool Cutout, bool Premultiply, bool Shadows);
