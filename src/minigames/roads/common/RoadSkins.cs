namespace SlimeToy.Roads;

/// <summary>What a road skin gives the road's materials.</summary>
public static class RoadSkins
{
    /// <summary>Copies every property of a skin, its colour too, which the scheme then sets again.</summary>
    public static void CopyLook(Material skin, Material road)
    {
        var copy = skin.Copy();
        road.Shader = copy.Shader;
        road.Color = copy.Color;
        road.MainTexture = copy.MainTexture;
        road.NormalMap = copy.NormalMap;
        road.Tiling = copy.Tiling;
        road.Set("_Glossiness", skin.Has("_Glossiness") ? skin.GetFloat("_Glossiness") : 0.5f);
        road.Set("_BumpScale", skin.Has("_BumpScale") ? skin.GetFloat("_BumpScale") : 1);
    }
}
