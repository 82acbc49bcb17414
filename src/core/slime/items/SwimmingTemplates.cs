namespace SlimeToy.Core;

/// <summary>Builds the blank sticker, the coin and the crystal, and the spawner that uses them.</summary>
internal static class SwimmingTemplates
{
    /// <summary>Above every sticker, whose orders go up to 100.</summary>
    public const int PickupOrder = 110;

    private const float PickupWidth = 0.72f;

    /// <summary>The spawner, with the parents of its items as children. It belongs in the slime's frame.</summary>
    public static SceneObject Spawner(out SwimmingObjectsController controller) => new(
        "swimming",
        new SceneObject("stickers").Keep(out var stickers),
        new SceneObject("charms").Keep(out var charms),
        new SceneObject("coins").Keep(out var coins),
        new SceneObject("crystals").Keep(out var crystals),
        new SoundSource { Clip = Sounds.Pop }.Keep(out var coinSound),
        controller = new SwimmingObjectsController
        {
            spritesNames2d = [.. Stickers.Names],
            resourceSpritesPath_sprites2d = Stickers.Path,
            resourceSpritesPath_sprites2d_VIP = Stickers.VipPath,
            objectsNames = [.. Charms.Names],
            resourceSpritesPath_objects = Charms.Path,
            spritesNames3d = [.. Charms.Names],
            resourceSpritesPath_sprites3d = Charms.PicturesPath,
            items2dTemplate = Sticker,
            coinTemplate = () => Pickup("coin", Pictures.Coin, isCrystal: false),
            crystalTemplate = () => Pickup("crystal", Pictures.Crystal, isCrystal: true),
            parent2dItems = stickers,
            parent3dItems = charms,
            coinsParent = coins,
            crystalsParent = crystals,
            coinSound = coinSound,
            randomColors = [.. MakerPalette.Colors.Take(6), Color.White, Color.Hex(0xfff08f)],
        });

    // A sticker is spawned with its back to the camera, which would mirror it.
    private static SceneObject Sticker() => new SceneObject(
        "sticker",
        new SpriteRenderer { Size = new Vector2(5), FlipX = true },
        new SwimmingObject { isNeedRotate = false, isNeedStartRotateY = true }).Scaled(0.16f);

    private static SceneObject Pickup(string name, Art art, bool isCrystal) => new(
        name,
        new SwimmingObject { isNeedRotate = false },
        new Coin { isCrystal = isCrystal },
        new SceneObject("picture", new PickupBob(), Shadow(art), Picture(art)).Scaled(0));

    private static SpriteRenderer Picture(Art art) =>
        new(art) { Size = art.Size * PickupWidth / art.Size.X, SortingOrder = PickupOrder };

    private static SceneObject Shadow(Art art)
    {
        SpriteRenderer shadow = Picture(art);
        shadow.Color = Palette.Ink.WithAlpha(0.35f);
        shadow.SortingOrder--;
        return new SceneObject("shadow", shadow).At(0.02f, -0.06f).Scaled(1.04f);
    }
}
