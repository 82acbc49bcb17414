namespace SlimeToy.PhysicsPuzzles;

/// <summary>A colour preset on sale in a shop.</summary>
public sealed record HG_Colors(Color[] colors)
{
    public static HG_Colors Hex(params int[] colors) => new(Array.ConvertAll(colors, rgb => Color.Hex(rgb)));
}
