/*
 * Moves two static values away from their starting ones, restarts without booting, and expects
 * both back.
 */
namespace SlimeToy.Tests;

public sealed class RestartTests
{
    [Fact]
    public void ARestartLeavesNoStaticStateBehind()
    {
        using var game = new GameDriver();
        BroGame.minigameLoaded = true;
        Clock.Scale = 0;

        game.Restart(boot: false);

        Assert.False(BroGame.minigameLoaded);
        Assert.Equal(1, Clock.Scale);
    }
}
