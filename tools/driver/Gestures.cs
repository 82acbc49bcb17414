namespace SlimeToy.Driver;

/// <summary>
/// The player's hands. Positions are fractions of the screen from its top left, and each gesture runs the frames
/// that it takes.
/// </summary>
public static class Gestures
{
    /// <summary>The screen point, in units from the bottom left, at fractions from the top left.</summary>
    public static Vector2 ToScreen(Vector2 fraction) => new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public static Vector2 ToFraction(Vector2 point) => new(point.X / Screen.Width, 1 - point.Y / Screen.Height);

    /// <summary>Clicks the left button.</summary>
    public static void Tap(this GameDriver game, float x, float y)
    {
        game.Down(Finger.MouseId, x, y);
        game.Up(Finger.MouseId);
    }

    /// <summary>Presses the left button, moves the mouse in a straight line and lets go.</summary>
    public static void Drag(this GameDriver game, float fromX, float fromY, float toX, float toY, float seconds = 0.25f)
    {
        game.Down(Finger.MouseId, fromX, fromY);
        game.Move(Finger.MouseId, toX, toY, seconds);
        game.Up(Finger.MouseId);
    }

    /// <summary>Puts a finger down. <see cref="Finger.MouseId"/> presses the left button instead.</summary>
    public static void Down(this GameDriver game, int id, float x, float y)
    {
        if (!game.Fingers.TryAdd(id, new Vector2(x, y)))
        {
            throw new DriverException($"finger {id} is down already");
        }

        Report(game, id, held: true);
    }

    /// <summary>Moves a finger in a straight line, in one frame unless it is given longer.</summary>
    public static void Move(this GameDriver game, int id, float x, float y, float seconds = 0)
    {
        var start = PlaceOf(game, id);
        var frames = Math.Max(GameDriver.FramesIn(seconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Fingers[id] = Vector2.Lerp(start, new Vector2(x, y), (float)frame / frames);
            game.Engine.Input.TouchMoved(id, ToScreen(game.Fingers[id]));
            game.Frames(1);
        }
    }

    public static void Up(this GameDriver game, int id)
    {
        Report(game, id, held: false);
        game.Fingers.Remove(id);
    }

    /// <summary>Presses a key and lets it go.</summary>
    public static void Press(this GameDriver game, Key key)
    {
        game.Engine.Input.KeyChanged(key, held: true);
        game.Frames(1);
        game.Engine.Input.KeyChanged(key, held: false);
        game.Frames(1);
    }

    /// <summary>Turns the wheel with the mouse at a place. Positive notches are away from the player.</summary>
    public static void Wheel(this GameDriver game, float x, float y, float notches)
    {
        game.Engine.Input.MouseMoved(ToScreen(new Vector2(x, y)));
        game.Engine.Input.WheelTurned(notches);
        game.Frames(1);
    }

    private static Vector2 PlaceOf(GameDriver game, int id) =>
        game.Fingers.TryGetValue(id, out var place) ? place : throw new DriverException($"finger {id} is not down");

    private static void Report(GameDriver game, int id, bool held)
    {
        var point = ToScreen(PlaceOf(game, id));
        if (id == Finger.MouseId)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, point);
        }
        else if (held)
        {
            game.Engine.Input.TouchBegan(id, point);
        }
        else
        {
            game.Engine.Input.TouchEnded(id);
        }

        game.Frames(1);
    }
}
