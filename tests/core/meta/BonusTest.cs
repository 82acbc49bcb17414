/*
 * Gives the bonus panel tests a time server they control and helpers that open, leave and reopen
 * its pages, where Reopen moves the clock while the panel is closed.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

/// <summary>Plays the bonus panel of the real hub, starting at 10:00.</summary>
public abstract class BonusTest : GameTest
{
    protected TimeServer Server { get; } = new();

    protected bool IsOpen => Game.Shows("bonus.close");

    /// <summary>
    /// The server is put in place first, so that requests made during the boot reach it too.
    /// </summary>
    protected void Boot()
    {
        Services.Current.Time = Server;
        Game.Boot();
    }

    protected void Open(string page = "daily")
    {
        Game.Tap("bonus");
        Game.Frames(3);
        Game.Tap($"bonus.{page}");
        Game.Wait(0.4f);
    }

    protected void Reopen(double hoursLater = 0, string page = "daily")
    {
        Game.Tap("bonus.close");
        Game.WallClock.Advance(TimeSpan.FromHours(hoursLater));
        Open(page);
    }

    protected void Tap(string name)
    {
        Game.Tap(name);
        Game.Frames(3);
    }

    protected void SetClock(int hour, int minute, int second) =>
        Game.WallClock.UtcNow = Game.WallClock.UtcNow.Date + new TimeSpan(hour, minute, second);
}
