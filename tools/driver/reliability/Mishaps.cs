/*
 * Rolls the monkey's own dice before each of its gestures and now and then disturbs the game
 * through its devices, clock, video outcome or window.
 */
namespace SlimeToy.Driver;

/// <summary>What befalls the game from outside while the monkey plays.</summary>
internal sealed class Mishaps(GameDriver game, DiceRoller dice)
{
    private const string Gift = "slimetoy://gift?4_7_4_6_1_31_1_32_8";

    /// <summary>Most calls do nothing.</summary>
    public void Risk()
    {
        // The bounds are cumulative, so a band's width is its share: StayAway has 0.02 - 0.008, or
        // 1.2 percent of even rolls.
        Action? mishap = dice.Value switch
        {
            < 0.002f => () => Devices.Inbox.PostText(dice.Chance(0.5f) ? Gift : game.Devices.Clipboard),
            < 0.004f => () => game.Devices.Webcam.Count = dice.Range(0, 3),
            < 0.008f => OfferPicture,
            < 0.02f => StayAway,
            < 0.06f => () => game.Video = dice.Chance(0.3f) ? VideoOutcome.Watch : (VideoOutcome)dice.Range(0, 4),
            < 0.08f => game.Window.Draw,
            _ => null,
        };
        mishap?.Invoke();
        // Runs even without a mishap, so it also covers the monkey's previous gesture.
        game.ThrowLoggedErrors();
    }

    private void OfferPicture()
    {
        var path = Path.Combine(game.DataFolder, "picture.png");
        game.Shot(path);
        game.Devices.NextChoice = new FileChoice(path);
    }

    // Sometimes the clock is set back meanwhile.
    private void StayAway()
    {
        game.Pause();
        game.WallClock.Advance(TimeSpan.FromHours(dice.Range(-3f, 30f)));
        game.Resume();
    }
}
