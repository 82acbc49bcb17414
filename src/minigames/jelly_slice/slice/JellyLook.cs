namespace SlimeToy.JellySlice;

/// <summary>
/// The jelly's materials: a translucent body of two colours whose core the inner mass places, its solid twin for
/// falling pieces and cut faces, and the shield's shell. A skin only changes their colours.
/// </summary>
public static class JellyLook
{
    private static readonly Color Outer = Color.Hex(0x8ef0c8);
    private static readonly Color Core = Color.Hex(0x2ec48e);

    public static Material Jelly(float alpha) => JellyMaterial.Body(Outer, Core, alpha, MathF.Min(1, alpha + 0.25f));

    /// <summary>Opaque: for a falling piece, the gate's shape and the cut faces.</summary>
    public static Material Plain() => JellyMaterial.Plain(Outer, Core);

    /// <summary>The shell drawn around a shielded jelly, about 1.1 times its size: only its rim shows.</summary>
    public static Material Shield(Color rim) => JellyMaterial.Shield(rim);

    /// <summary>Paler towards the top, as light through jelly; the material's colours tint it.</summary>
    public static Mesh Shaded(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        mesh.Colors = [.. mesh.Vertices.Select(v => Color.Lerp(Color.Hex(0xd4d4e6), Color.White, (v.Y - bounds.Min.Y) / MathF.Max(1e-6f, bounds.Size.Y)))];
        return mesh;
    }

    /// <summary>
    /// Dresses a jelly material in a skin. A translucent one takes the skin's alphas, a solid one stays solid; the cut
    /// faces lean to the core's colour, as fresh jelly looks where a knife went through.
    /// </summary>
    public static void Apply(Material material, MaterialInfo info, bool isCut = false)
    {
        var outer = isCut ? Color.Lerp(info.color_1, info.color_2, 0.35f) : info.color_1;
        material.Set("_Color_1", outer with { A = 1 }).Set("_Color_2", info.color_2 with { A = 1 });
        if (material.Blend == BlendMode.Transparent)
        {
            material.Set("Alpha_color_1", info.alpha_color_1).Set("Alpha_color_2", info.alpha_color_2);
        }

        material.Set("_OutlineColor", Color.Lerp(info.color_1, Color.White, 0.7f) with { A = isCut ? 0.3f : 0.6f });
    }
}
