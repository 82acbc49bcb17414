namespace SlimeToy.PopIt;

/// <summary>Puts one material's look on another that the room's renderers share.</summary>
internal static class Looks
{
    private static readonly string[] Properties = ["_Glossiness", "_BumpScale"];

    /// <summary>A material of the room's own, to copy looks onto.</summary>
    public static Material Fresh(Material look) => look.Copy();

    /// <summary>The colour, the texture, and the plastic's shine.</summary>
    public static void Copy(Material from, Material to)
    {
        to.Color = from.Color;
        to.MainTexture = from.MainTexture;
        foreach (var property in Properties)
        {
            if (from.Has(property))
            {
                to.Set(property, from.GetVector(property));
            }
        }
    }
}
