namespace SlimeToy.Driver;

/// <summary>A tab of the hub or a mini-game, under the name of the widget that opens it.</summary>
/// <param name="Scene">The game's scene; null for a tab.</param>
public sealed record Destination(string Name, string? Scene = null)
{
    private const string GamesTab = "tab.games";

    /// <summary>Whether the player is in this game, or for a tab, anywhere at all.</summary>
    public bool HoldsPlayer => Scene is null || Scenes.Loaded.Any(scene => scene.Name == Scene);

    /// <summary>Every tab on the bar and every installed game. It starts a game of its own to see them.</summary>
    public static List<Destination> ListAll()
    {
        using var game = new GameDriver();
        game.Boot();
        return
        [
            .. Target.InReach().Where(target => target.IsTab).Select(tab => new Destination(tab.Name)),
            .. MiniGame.Installed.Select(installed => new Destination($"game.{installed.Id}", installed.SceneName)),
        ];
    }

    /// <summary>Goes there from wherever the player is, by way of Home.</summary>
    public void Enter(GameDriver game)
    {
        WayHome.Take(game);
        game.Tap(Scene is null ? Name : GamesTab);
        game.Wait(0.5f);
        if (Scene is not null)
        {
            game.Tap(Name);
            game.WaitUntil(() => HoldsPlayer && !GameDriver.IsLoading, Name);
            game.Wait(0.5f);
        }
    }
}
