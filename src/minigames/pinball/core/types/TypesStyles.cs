/*
 * Makes each style once per instance; compare styles taken from the same TypesStyles.
 */
namespace SlimeToy.Pinball;

/// <summary>The three table styles.</summary>
public sealed class TypesStyles
{
    public TypeStyle STYLE_WOOD { get; } = new("wood");

    public TypeStyle STYLE_STEAM { get; } = new("steam");

    public TypeStyle STYLE_NEON { get; } = new("neon");
}
