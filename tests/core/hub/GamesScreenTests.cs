/*
 * Installs fourteen empty mini-games before booting, so that the last one lies far down the games
 * list, then taps it and checks that its scene replaces the hub's slime.
 */
namespace SlimeToy.Core.Tests;

public sealed class GamesScreenTests : HubTest
{
    [Fact]
    public void TheLastOfManyGamesIsReachedByScrollingAndLaunchesOverAClearedHub()
    {
        for (int number = 1; number <= 14; number++)
        {
            new EmptyGame(number).Install();
        }

        Game.Boot();
        Game.Tap("tab.games");
        Game.Wait(1);
        Game.Tap("game.empty14");
        Game.Wait(1.5f);

        Assert.True(Game.Shows("board of empty14"));
        Assert.True(BroGame.minigameLoaded && Play.slimeObj.IsDestroyed);
    }

    private sealed class EmptyGame(int number) : MiniGame
    {
        public override string Id => $"empty{number}";

        public override string SceneName => Id;

        public override WorldSettings World => HubScene.World;

        /// <summary>
        /// Borrows a swatch from the Vip table, so number must be a valid index there.
        /// </summary>
        public override Art Picture => SlimeLooks.Vip[number].Swatch;

        protected override IEnumerable<SceneObject> BuildScene() => [new Sprite($"board of {Id}").Sized(100)];
    }
}
