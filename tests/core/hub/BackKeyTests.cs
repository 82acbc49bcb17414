/*
 * Opens one window over another by script and checks that a single Escape hides the front one
 * while a control of the one behind stays shown; the half-second waits let the windows settle.
 */
namespace SlimeToy.Core.Tests;

public sealed class BackKeyTests : HubTest
{
    [Theory]
    [InlineData("tap jar.100\ntap play.sound", "sound.close", "play.feel")]
    [InlineData("tap tab.paint\ntap paint.draw\nwait 0.5\ntap paint.width", "width.done", "play.undo")]
    [InlineData("tap plus.coins\nwait 0.5\ntap exchange", "buy.few", "shop.coins")]
    [InlineData("tap bonus\ntap plus.coins", "shop.coins", "bonus.close")]
    public void EscapeClosesOnlyTheWindowInFront(string opening, string closed, string left)
    {
        Game.Boot();
        Game.Run($"{opening}\nwait 0.5\nexpect-shown {closed}");

        Game.Run($"key Escape\nwait 0.5\nexpect-hidden {closed}\nexpect-shown {left}");
    }
}
