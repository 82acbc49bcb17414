namespace SlimeToy.Helix;

/// <summary>The tower's meshes have no texture coordinates that would last, so its shaders draw the patterns.</summary>
internal static class TowerMaterials
{
    private static readonly Shader SectorShader = new(Shader.MeshVertex, "minigames/helix/scene/shaders/sector.frag");
    private static readonly Shader PoleShader = new(Shader.MeshVertex, "minigames/helix/scene/shaders/pole.frag");

    public static Material Pole() => new(PoleShader) { Emission = Color.Hex(0x160e16) };

    public static Material Sector(Color color) => new Material(SectorShader) { Color = color }
        .Set("_HalfHeight", TowerRig.PartHeight / 2)
        .Set("_PoleRadius", Sizes.PoleRadius);

    public static Material StripedSector(Color color, Color stripe) => Sector(color).Set("_StripeColor", stripe);
}
