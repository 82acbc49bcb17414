namespace SlimeToy.Tests;

/// <summary>A test with a game of its own. It is not booted, so the test can first store what it is to find.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected int Coins => Game.Coins;

    protected int Crystals => Game.Crystals;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
