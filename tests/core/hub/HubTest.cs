/*
 * Lets tests reach the current select and play screens and enter or leave a slime in a booted hub.
 */
namespace SlimeToy.Core.Tests;

/// <summary>A test of the hub's select and play screens.</summary>
public abstract class HubTest : GameTest
{
    protected static BroSelect Select => BroSelect.Instance!;

    protected static BroGame Play => BroGame.Instance!;

    protected void PlayFirstJar()
    {
        Game.Tap("jar.100");
        Game.Frames(3);
    }

    protected void GoHome()
    {
        Game.Wait(0.5f);
        Game.Tap("home");
        // The pattern rejects null too, so the wait lasts until an unstarted BroGame exists.
        Game.WaitUntil(() => BroGame.Instance is { isStarted: false }, "the hub's reload");
        Game.WaitForHub();
    }
}
