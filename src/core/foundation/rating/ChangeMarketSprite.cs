namespace SlimeToy.Core;

/// <summary>Shows the badge of the store that the game is built for: the second of its sprites.</summary>
public sealed class ChangeMarketSprite : Component
{
    public required List<Art> sprites;
    public required SpriteRenderer spriteRend;

    protected override void OnCreate() => spriteRend.Art = sprites[1];
}
