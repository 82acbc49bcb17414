namespace SlimeToy.Core.Tests;

/// <summary>A game that is not booted yet, so that a test can first store what the hub is to find.</summary>
public abstract class HubTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static BroSelect Select => BroSelect.Instance!;

    protected static BroGame Play => BroGame.Instance!;

    protected static int Coins => RewardedVideoController.Instance!.currency;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void PlayFirstJar()
    {
        Game.Tap("jar.100");
        Game.Frames(3);
    }

    protected void GoHome()
    {
        Game.Wait(0.5f);
        Game.Tap("home");
        Game.WaitUntil(() => BroGame.Instance is { isStarted: false }, "the hub's reload");
        Game.WaitForHub();
    }
}
