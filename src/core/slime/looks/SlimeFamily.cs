namespace SlimeToy.Core;

/// <summary>What a slime seems to be made of.</summary>
public enum SlimeFamily
{
    Clear,
    Glitter,
    Butter,
    Cloud,
    Foam,
    Metallic,
    Marble,
    Galaxy,
    Fruit,
    Neon,
}
