namespace SlimeToy.Core;

/// <summary>A card that starts something: a picture 4 wide to 3 high, a title and a play mark.</summary>
internal static class PictureTile
{
    private const float TileWidth = 490;
    private const float TileHeight = 470;
    private const float PictureY = 47;

    private static readonly Vector2 pictureSize = new(456, 342);

    private static readonly Lazy<Texture> roundCorners = new(() => Art
        .Drawn("tile corners", pictureSize, canvas => canvas.Box(0, 0, 456, 342, 30, Color.White))
        .ToTexture(456));

    /// <summary>Lays tiles out two to a row.</summary>
    public static Grid Grid() =>
        new("tiles") { CellSize = new Vector2(TileWidth + 32, TileHeight + 32), LineLimit = 2 };

    public static ClickyButton Build(string name, Art picture, Phrase title) => Kit.PlainButton(
        name,
        TileWidth,
        TileHeight,
        null,
        Kit.Card("card", TileWidth, TileHeight),
        new Sprite("picture", picture) { Mask = roundCorners.Value }.Sized(pictureSize).At(0, PictureY),
        Kit.Text("title", title, 42, 430).LeftAligned().At(0, -174),
        new Candy("play", Tone.Mint, new Vector2(104), icon: Icons.Play).At(162, -78));
}
