namespace SlimeToy.Core;

/// <summary>Builds the jars that show the player's own slimes.</summary>
public static class Cups
{
    // Where the slime lies in the jar's frame, measured from the top left.
    private static readonly Rect contents = new(19, 65, 222, 182);

    private static readonly (float X, float Y, float Size, float Turn)[] itemPlaces =
        [(-52, 8, 66, 14), (56, 14, 60, -18), (2, -30, 78, -6), (-62, -72, 58, -20), (62, -68, 64, 16)];

    private static readonly Lazy<Texture> contentsMask = new(() => Art
        .Drawn("cup contents", contents.Size, canvas => canvas.Stamp(
            MakerPalette.Gradients[0].Filling, contents.Width / 2, SlimeJar.Size.Y / 2 - contents.Y, SlimeJar.Size.X))
        .ToTexture((int)contents.Width));

    /// <summary>A jar of <see cref="SlimeJar.Size"/> around the sprites of a picture.</summary>
    public static Widget Jar(SlimePicture picture, Tone? lid = null)
    {
        foreach (var (icon, place) in picture.itemsUI.Zip(itemPlaces))
        {
            icon.Sized(place.Size).At(place.X, place.Y).Turned(0, 0, place.Turn).Hidden();
        }

        picture.giftIcon.At(100, 118).Turned(0, 0, -12);
        picture.gradientSpriteUI.Mask = contentsMask.Value;
        return new Widget("jar")
            .Sized(SlimeJar.Size)
            .With(
                picture.spriteUI,
                picture.gradientSpriteUI.Sized(contents.Size).At(0, SlimeJar.Size.Y / 2 - contents.Centre.Y))
            .With(picture.itemsUI)
            .With(new Sprite("glass", SlimeJar.Glass(lid ?? Tone.Violet)), picture.giftIcon);
    }

    /// <summary>A jar that waits for a slime, with a plus on it.</summary>
    public static Widget EmptyJar(out Widget plus) => new Widget("empty jar").Sized(SlimeJar.Size).With(
        new Sprite("air", Surfaces.Rounded(44)).Sized(240, 220).At(0, -10).Tinted(Tone.Sky.Light.WithAlpha(0.4f)),
        new Sprite("glass", SlimeJar.Glass(Tone.Mint)),
        plus = new Candy("plus", Tone.Mint, new Vector2(116), icon: Icons.Plus).At(0, -16).With(new Pulse()));
}
