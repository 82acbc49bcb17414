namespace SlimeToy.Driver;

/// <summary>The tiles of the hub's games screen, and the way into their games.</summary>
internal static class GameTiles
{
    /// <summary>The app's games, and shape tracing, which is a part of the hub.</summary>
    public static IEnumerable<string> Ids => MiniGame.Installed.Select(game => game.Id).Append("tracing");

    /// <summary>Opens the games screen, and gives the fractions of the screen that press a game's tile.</summary>
    public static Vector2 ReachTile(this GameDriver game, string id)
    {
        game.Tap("tab.games");
        game.Wait(0.5f);
        return game.Reach($"game.{id}");
    }

    /// <summary>Presses a tile, and runs until its game has had a frame with no loading overlay.</summary>
    public static void Launch(this GameDriver game, Vector2 tile)
    {
        game.Tap(tile.X, tile.Y);
        game.WaitUntil(() => !GameDriver.IsLoading, "the game");
    }
}
