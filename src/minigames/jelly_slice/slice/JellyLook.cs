namespace SlimeToy.JellySlice;

/// <summary>
/// The jelly's materials. They carry the skin's two colours and their alphas under the names a two-colour jelly
/// shader reads; until the host draws one, the see-through plastic shows their blend.
/// </summary>
public static class JellyLook
{
    public static Material Jelly(float alpha) => Toy.Glass(Color.White with { A = alpha });

    /// <summary>Opaque: for a falling piece, the gate's shape and the cut faces.</summary>
    public static Material Plain() => Toy.Plastic(Color.White);

    /// <summary>Paler towards the top, as light through jelly; the material's colour tints it.</summary>
    public static Mesh Shaded(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        mesh.Colors = [.. mesh.Vertices.Select(v => Color.Lerp(Color.Hex(0xb8b8d0), Color.White, (v.Y - bounds.Min.Y) / MathF.Max(1e-6f, bounds.Size.Y)))];
        return mesh;
    }

    public static void Apply(Material material, MaterialInfo info, bool isCut = false)
    {
        material.Set("_Color_1", info.color_1).Set("_Color_2", info.color_2);
        material.Set("Alpha_color_1", info.alpha_color_1).Set("Alpha_color_2", info.alpha_color_2);
        var blend = Color.Lerp(info.color_1, info.color_2, isCut ? 0.7f : 0.15f);
        var alpha = material.Blend == BlendMode.Transparent ? (info.alpha_color_1 + info.alpha_color_2) / 2 : 1;
        material.Color = blend with { A = alpha };
        material.Emission = info.color_2 * (isCut ? 0.25f : 0.12f);
    }
}
