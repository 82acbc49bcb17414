using SlimeToy.PopIt;

namespace SlimeToy.Driver;

/// <summary>
/// Plays pop-it with the mouse, as a person does: it slides along each row of bubbles with the button held, and
/// swipes on the strip under the toy to turn it.
/// </summary>
public sealed class PopItBot(GameDriver game)
{
    /// <summary>Where the swipe strip lies, as fractions of the screen.</summary>
    private const float SwipeY = 0.5f - (GameScreen.SwipeY / 1920);

    private static PopEngine Engine => PopEngine.Instance ?? throw new DriverException("Pop-it is not running.");

    /// <summary>Seconds that a slide along one row takes; a person takes about a second.</summary>
    public float RowSeconds { get; init; } = 0.25f;

    [Command("popit-side [SLOW]", "pops every bubble of the side in view by sliding along its rows, slowly as a person if asked")]
    public static void PopSide(GameDriver game, ScriptLine line) =>
        new PopItBot(game) { RowSeconds = line.Count > 0 ? 1 : 0.25f }.PopSide();

    [Command("popit-turn [left|right]", "swipes on the strip under the toy and waits for the turn to end")]
    public static void Turn(GameDriver game, ScriptLine line) => new PopItBot(game).Turn(line.Count > 0 && line[0] == "left");

    [Command("popit-pops N", "pops and turns until N bubbles have popped")]
    public static void Pops(GameDriver game, ScriptLine line) => new PopItBot(game).Pop(line.Int(0));

    /// <summary>The screen fractions of the bubbles that would pop from the side in view, by rows.</summary>
    public List<List<Vector2>> RowsToPop()
    {
        var toy = Engine.currentToy ?? throw new DriverException("No toy is being played.");
        return [.. toy.popBalls
            .Where(ball => ball.isFrontSide == Engine.isFrontSide)
            .Select(ball => Gestures.ToFraction(Engine.myCamera.WorldToScreen(ball.Owner.Position).AsVector2()))
            .GroupBy(point => MathF.Round(point.Y, 2))
            .Select(row => row.OrderBy(point => point.X).ToList())];
    }

    public void PopSide()
    {
        foreach (var row in RowsToPop())
        {
            Slide(row);
        }

        game.Frames(2);
    }

    public void Turn(bool left = false)
    {
        game.WaitUntil(() => !Engine.isBusy, "the end of a turn");
        var side = Engine.isFrontSide;
        var (from, to) = left ? (0.8f, 0.2f) : (0.2f, 0.8f);
        game.Drag(from, SwipeY, to, SwipeY, 0.2f);
        game.WaitUntil(() => !Engine.isBusy && Engine.isFrontSide != side, "the toy to turn over", seconds: 3);
    }

    /// <summary>Pops and turns until that many pops have been paid.</summary>
    public void Pop(int count)
    {
        var paid = 0;
        while (paid < count)
        {
            var rows = RowsToPop();
            var before = Engine.currentToy!.poppedBalls;
            foreach (var row in rows)
            {
                if (paid >= count)
                {
                    break;
                }

                var take = row.Take(count - paid).ToList();
                Slide(take);
                paid += take.Count;
            }

            if (rows.Count > 0 && Engine.currentToy!.poppedBalls == before)
            {
                throw new DriverException("Sliding over the bubbles popped none.");
            }

            if (paid < count)
            {
                Turn();
            }
        }

        game.Frames(2);
    }

    private void Slide(List<Vector2> row)
    {
        var (first, last) = (row[0], row[^1]);
        game.Down(Finger.MouseId, first.X, first.Y);
        game.Frames(1);
        if (row.Count > 1)
        {
            game.Move(Finger.MouseId, last.X, last.Y, RowSeconds);
        }

        game.Up(Finger.MouseId);
        game.Frames(1);
    }
}
