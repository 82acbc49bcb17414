namespace SlimeToy.Driver;

/// <summary>Plays at random, the same way for the same seed and frame, and favours unfamiliar widgets.</summary>
public sealed class Monkey(GameDriver game)
{
    private const int Remembered = 12;

    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> lastPressed = [];

    /// <summary>Its own, so that it does not change the game's random sequence.</summary>
    public DiceRoller Dice { get; } = new(game.Seed * 7919 + Clock.Frame);

    /// <summary>How many different widgets it has aimed at.</summary>
    public int WidgetsPressed => presses.Count;

    /// <summary>The widgets that it aimed at last, oldest first.</summary>
    public IEnumerable<string> LastPressed => lastPressed;

    public void Play(float seconds)
    {
        for (var end = Clock.Frame + GameDriver.FramesIn(seconds); Clock.Frame < end && !game.Engine.IsPaused;)
        {
            Act();
        }
    }

    /// <summary>Makes one gesture, and hesitates for a moment or not at all.</summary>
    public void Act()
    {
        Action gesture = Dice.Value switch
        {
            < 0.01f => () => game.Press(Key.Escape),
            < 0.03f => () => game.Wheel(Dice.Value, Dice.Value, Dice.Range(-12, 12)),
            < 0.05f => () => game.Wait(Dice.Range(1f, 4f)),
            < 0.09f => Knead,
            < 0.15f => PressTwoAtOnce,
            < 0.35f => Drag,
            < 0.55f => () => Tap(Anywhere()),
            _ => TapWidget,
        };
        gesture();
        game.Frames(Dice.Chance(0.3f) ? 0 : Dice.Range(1, 30));
    }

    internal void TapWidget()
    {
        var place = Aim();
        for (var taps = Dice.Chance(0.15f) ? 2 : 1; taps > 0; taps--)
        {
            Tap(place);
        }
    }

    private void Tap(Vector2 place) => game.Tap(place.X, place.Y);

    private void Drag()
    {
        var start = Anywhere();
        game.Drag(start.X, start.Y, Dice.Value, Dice.Value, Dice.Range(0.05f, 0.8f));
    }

    private void PressTwoAtOnce()
    {
        var (first, second) = (Aim(), Aim());
        game.Down(1, first.X, first.Y);
        game.Down(2, second.X, second.Y);
        game.Frames(Dice.Range(0, 20));
        if (Dice.Chance(0.5f))
        {
            // Both clicks then fall in one frame.
            game.Engine.Input.TouchEnded(1);
            game.Fingers.Remove(1);
            game.Up(2);
        }
        else
        {
            game.Up(2);
            game.Frames(Dice.Range(0, 60));
            game.Up(1);
        }
    }

    internal void Knead()
    {
        game.Down(Finger.MouseId, Dice.Range(0.3f, 0.7f), Dice.Range(0.3f, 0.6f));
        for (var strokes = Dice.Range(2, 12); strokes > 0; strokes--)
        {
            game.Move(Finger.MouseId, Dice.Range(0.1f, 0.9f), Dice.Range(0.2f, 0.8f), Dice.Range(0.1f, 0.8f));
        }

        game.Up(Finger.MouseId);
    }

    // These are always at hand, and would end most visits as they begin.
    private bool Shuns(Target target) =>
        (target.Name == "home" || target.IsTab) && Dice.Chance(target.IsTab ? 0.999f : 0.99f);

    private Vector2 Anywhere()
    {
        var place = new Vector2(Dice.Value, Dice.Value);
        return Widgets.At(Gestures.ToScreen(place)) is { } hit && Shuns(new Target(hit, place)) ? Anywhere() : place;
    }

    private Vector2 Aim()
    {
        var target = Target.InReach()
            .Where(one => !Shuns(one))
            .MinBy(one => (presses.GetValueOrDefault($"{one.Widget}") + 1) * Dice.Value);
        if (target is null)
        {
            return Anywhere();
        }

        var path = $"{target.Widget}";
        presses[path] = presses.GetValueOrDefault(path) + 1;
        lastPressed.Enqueue(path);
        if (lastPressed.Count > Remembered)
        {
            lastPressed.Dequeue();
        }

        return target.Place;
    }
}
