namespace SlimeToy.Core;

/// <summary>Builds the list of mini-games: a tile for each game that is installed.</summary>
internal static class GamesScreen
{
    private const float TileWidth = 490;
    private const float TileHeight = 470;
    private const float PictureY = 52;

    private static readonly Vector2 pictureSize = new(456, 342);

    private static readonly Lazy<Texture> roundCorners = new(() => Art
        .Drawn("game tile corners", pictureSize, canvas => canvas.Box(0, 0, 456, 342, 30, Color.White))
        .ToTexture(456));

    public static Widget Build()
    {
        var tiles = new Grid("tiles") { CellSize = new Vector2(TileWidth + 32, TileHeight + 32), LineLimit = 2 };
        tiles.With(MiniGame.Installed.Select(game => Tile(game, game.CreateLauncher())));
        return new Widget(
            "games",
            SelectPage.Scroll("games.list", tiles),
            SelectPage.Heading(new Phrase("hub/games")));
    }

    /// <summary>A game's picture and title, on a button that the launcher answers.</summary>
    public static ClickyButton Tile(MiniGame game, Component launcher) => Kit.PlainButton(
        $"game.{game.Id}",
        TileWidth,
        TileHeight,
        null,
        launcher,
        Kit.Card("card", TileWidth, TileHeight),
        new Sprite("picture", game.Picture) { Mask = roundCorners.Value }.Sized(pictureSize).At(0, PictureY - 5),
        Kit.Text("title", game.Title, 42, 330).LeftAligned().At(-52, -174),
        new Candy("play", Tone.Mint, new Vector2(112), icon: Icons.Play).At(170, -148),
        game.ItemGroup is { } group ? NewBadges.Group(group).At(220, 212) : null);
}
