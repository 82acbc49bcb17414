namespace SlimeToy.PopIt;

/// <summary>Puts one material's look on another that the room's renderers share.</summary>
internal static class Looks
{
    /// <summary>A material of the room's own, to copy looks onto.</summary>
    public static Material Fresh(Material look) => look.Copy();

    /// <summary>Every value of the look, with its shader and drawing state; the room's material keeps its name.</summary>
    public static void Copy(Material from, Material to) => to.CopyPropertiesFrom(from);
}
