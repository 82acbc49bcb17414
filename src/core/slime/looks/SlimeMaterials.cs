namespace SlimeToy.Core;

/// <summary>
/// Makes materials of the slime shader, for the kneaded sheet or for any other mesh. Besides colour, main texture,
/// normal map and emission they read "_DissolveMap": where it is black, "_DissolveColor" stands in for the colour.
/// </summary>
public static class SlimeMaterials
{
    private static readonly Shader shader =
        new("core/slime/looks/shaders/slime.vert", "core/slime/looks/shaders/slime.frag");

    /// <summary>A new white slime, to be given a colour or a main texture.</summary>
    public static Material Plain(SlimeFamily family = SlimeFamily.Marble, Relief relief = Relief.Smooth)
    {
        Texture reliefMap = ReliefMaps.Of(relief);
        var material = new Material(shader) { Name = "Slime", NormalMap = reliefMap };
        material.Set("_NormalMap", reliefMap).Set("_FoldMap", FoldMap.Texture);
        SlimeFinish.Of(family).ApplyTo(material);
        return material;
    }

    /// <summary>A new slime for a painting or a photo, which it shows exactly where it was drawn.</summary>
    public static Material Canvas()
    {
        // Pure white would hide the highlights and the folds of a blank sheet.
        Material material = Plain();
        material.Color = Color.Hex(0xf8f0fd);
        return material.Set("_Depth", 0.004f).Set("_Folds", 1.4f).Set("_Shade", 0.72f);
    }

    internal static Material For(SlimeLook look)
    {
        Material material = Plain(look.Family, look.Relief);
        material.Name = look.Name;
        material.Color = look.Tint;
        material.Blend = look.Family == SlimeFamily.Clear ? BlendMode.Transparent : BlendMode.Opaque;
        material.MainTexture = look.IsWhite ? BodyMaps.White : BodyMaps.Paint(look);
        return material.Set("_FoldOffset", Noise.Direction(0, 0, look.Seed));
    }
}
