/*
 * Plays a sound that carries vibrations for some of its events and counts what the game driver
 * records.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Contents vibrate with their sounds, and not at all while the player's switch is off.</summary>
public sealed class VibrationTests : GameTest
{
    [Theory]
    [InlineData(1, "Destroying", 1)]
    [InlineData(0, "Destroying", 0)]
    [InlineData(1, "Landing", 0)]
    public void AContentVibratesOnlyForItsEventsAndOnlyWithTheSwitchOn(int switchOn, string eventName, int felt)
    {
        Game.Boot();
        Store.SetInt(ContentVibration.SwitchKey, switchOn);
        // Only the difference is compared, so vibrations recorded earlier do not matter.
        var before = Game.CountEvents("vibration");
        var sound = new ContentSound(new Dictionary<string, SoundClip> { ["Destroying"] = Sounds.Click, ["Landing"] = Sounds.Click })
        {
            // Landing has a sound but no entry here, so it stays still even with the switch on.
            vibration = new ContentVibration(new Dictionary<string, long> { ["Destroying"] = 40 }),
        };
        sound.Play(eventName);
        Game.Frames(2);
        Assert.Equal(felt, Game.CountEvents("vibration") - before);
    }
}
