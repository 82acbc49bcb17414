namespace SlimeToy.Core;

/// <summary>Builds the list of mini-games: a tile for each game that is installed.</summary>
internal static class GamesScreen
{
    public static Widget Build()
    {
        var tiles = PictureTile.Grid().With(MiniGame.Installed.Select(game => Tile(game, game.CreateLauncher())));
        tiles.Add(Tracing());
        return new Widget(
            "games",
            SelectPage.Scroll("games.list", tiles),
            SelectPage.Heading(new Phrase("hub/games")));
    }

    /// <summary>A game's picture and title, on a button that the launcher answers.</summary>
    public static ClickyButton Tile(MiniGame game, Component launcher) => PictureTile
        .Build($"game.{game.Id}", game.Picture, game.Title)
        .With(launcher, game.ItemGroup is { } group ? NewBadges.Group(group).At(220, 212) : null);

    // It is played on the hub's own slime, so there is no game to install.
    private static ClickyButton Tracing() => PictureTile
        .Build("game.tracing", TracingTile.Picture, new Phrase("games/tracing"))
        .With(new Yeko_BtnGame());
}
