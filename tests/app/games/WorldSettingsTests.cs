/*
 * Tours the installed games, checking after each launch that the current world settings equal the
 * game's own, and after each return that the hub's are back. A setting that leaks from one game
 * therefore fails at the hub, before the next launch.
 */
namespace SlimeToy.App.Tests;

public sealed class WorldSettingsTests : GameTest
{
    [Fact]
    public void EachGameRunsOnItsOwnSettingsAndHomePutsTheHubsBack()
    {
        Game.Boot();
        AssertInPlace(HubScene.World, "the hub");
        foreach (var game in MiniGame.Installed)
        {
            Game.Launch(game.Id);
            Game.WaitUntil(() => Scenes.IsLoaded(game.SceneName));
            Game.Wait(0.5f);
            AssertInPlace(game.World, game.Id);

            Game.Tap("home");
            Game.WaitForHub();
            AssertInPlace(HubScene.World, $"the hub after {game.Id}");
        }
    }

    private static void AssertInPlace(WorldSettings expected, string where)
    {
        var current = WorldSettings.Current();
        Assert.True(expected.IgnoredLayers.SequenceEqual(current.IgnoredLayers), where);
        // Record equality would compare the layer collections as objects, so their contents are
        // checked above and the expected collection is swapped in here.
        Assert.True(expected == current with { IgnoredLayers = expected.IgnoredLayers }, $"{where}: {current}");
    }
}
