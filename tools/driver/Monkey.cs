namespace SlimeToy.Driver;

/// <summary>Plays at random: taps, drags and Escapes, the same ones for the same seed and frame.</summary>
public sealed class Monkey(GameDriver game)
{
    // The game's own dice are left alone, so that the monkey does not change what it is testing.
    private readonly DiceRoller dice = new(game.Seed * 7919 + Clock.Frame);

    /// <summary>Plays for that much game time, calling the check after every gesture.</summary>
    public void Play(float seconds, Action? check = null)
    {
        var end = game.WallClock.UtcNow.AddSeconds(seconds);
        while (game.WallClock.UtcNow < end)
        {
            MakeGesture();
            game.Frames(dice.Range(0, 15));
            check?.Invoke();
        }
    }

    private void MakeGesture()
    {
        switch (dice.Value)
        {
            case < 0.02f:
                game.Press(Key.Escape);
                break;
            case < 0.3f:
                game.Drag(dice.Value, dice.Value, dice.Value, dice.Value, dice.Range(0.05f, 0.8f));
                break;
            default:
                game.Tap(dice.Value, dice.Value);
                break;
        }
    }
}
