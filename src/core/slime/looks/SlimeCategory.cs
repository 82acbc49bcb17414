namespace SlimeToy.Core;

/// <summary>
/// The shelves of ready-made slimes. The hub lets the player recolour number 0 and makes number 5 glow.
/// </summary>
public enum SlimeCategory
{
    Clear,
    Glitter,
    Fruity,
    Cosmic,
    Butter,
    Neon,
    Foam,
    Metallic,
}
