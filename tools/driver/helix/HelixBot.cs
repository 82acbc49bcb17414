using SlimeToy.Helix;

namespace SlimeToy.Driver;

/// <summary>Plays the helix tower by looking at the next platform and dragging the mouse.</summary>
public sealed class HelixBot(GameDriver game)
{
    // The degrees of a sector that must lie on each side of the ball for it to count as aimed at.
    private const float Margin = 9;

    private float pointerX = 0.5f;
    private bool isHeld;

    /// <summary>From this many platforms passed it heads for death sectors. Without it, it plays to win.</summary>
    public int? DiesAfter { get; init; }

    private static HelixGame Helix => HelixGame.Instance ?? throw new DriverException("The helix is not running.");

    [Command(
        "helix-play win|lose|N [PASSED]",
        "plays the helix to a win, to a loss after PASSED platforms, or past N; says how many it passed")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new HelixBot(game) { DiesAfter = line[0] == "lose" ? line.Int(1) : null };
        bot.Play(platforms: line[0] is "win" or "lose" ? int.MaxValue : line.Int(0));

        // It may pass more than it was told: a long fall carries the ball through several platforms.
        game.Output.WriteLine($"passed {Helix.blocksWasPassed} platforms");
    }

    [Command("helix-heat PERCENT", "plays the helix until the ball is that far on its way to red")]
    public static void Heat(GameDriver game, ScriptLine line) =>
        new HelixBot(game).PlayUntil(() => Helix.ball.isImmortal && 100 * Helix.ball.RedShare >= line.Int(0));

    /// <summary>Plays until the round ends, or until so many platforms are passed.</summary>
    public void Play(int platforms = int.MaxValue) => PlayUntil(() => Helix.blocksWasPassed >= platforms);

    /// <summary>Gives the next frame its input.</summary>
    public void Steer()
    {
        if (Helix.blocks.Find(block => !block.isThrow) is not { } next)
        {
            return;
        }

        var turn = Wishes(next).Select(type => TurnTo(next, type)).FirstOrDefault(turn => turn is not null) ?? 0;
        var most = Helix.maxRotateSpeed * GameDriver.FrameSeconds;
        var x = pointerX + Math.Clamp(turn, -most, most) / (Helix.rotateSpeed * GameDriver.FrameSeconds);
        if (!isHeld)
        {
            // A lifted finger is listed for one more frame, and a press right after it would read as a drag.
            Point(0.5f, held: Input.Fingers.IsEmpty);
        }
        else if (Math.Abs(x - 0.5f) > (turn == 0 ? 0.25f : 0.48f))
        {
            // It lifts to take a new grip in the middle, early if it has time to spare.
            Point(pointerX, held: false);
        }
        else
        {
            Point(x, held: true);
        }
    }

    /// <summary>The smallest turn of the tower that brings a kind of sector under the ball.</summary>
    internal static float? TurnTo(HelixBlock block, TypePart type)
    {
        for (var step = 0; step <= 120; step++)
        {
            var turn = (step + 1) / 2 * (step % 2 == 0 ? 3f : -3f);
            if (IsAt(turn) && IsAt(turn - Margin) && IsAt(turn + Margin))
            {
                return turn;
            }
        }

        return null;

        bool IsAt(float turn) => TypeAt(block, turn) == type;
    }

    internal static TypePart TypeAt(HelixBlock block, float turn)
    {
        var fromAxis = Vector3.Transform(new Vector3(0, 1, -Sizes.Orbit), Angles.About(Vector3.UnitY, -turn));
        var ray = new Ray(block.Owner.Position + fromAxis, -Vector3.UnitY);
        var part = block.partsInBlock.Find(part => part.mc.Meet(ray) is not null);
        return part is null ? TypePart.Empty : part.isDeath ? TypePart.Death : TypePart.Basic;
    }

    private void PlayUntil(Func<bool> goal)
    {
        game.WaitUntil(IsDone, "the end of the round", seconds: 120);
        Point(pointerX, held: false);
        game.Frames(1);

        bool IsDone()
        {
            Steer();
            return !Helix.isStarted || goal();
        }
    }

    private TypePart[] Wishes(HelixBlock next)
    {
        var ball = Helix.ball;
        var isFalling = ball.flyDistance > Sizes.BallRadius;
        if (Helix.blocksWasPassed >= DiesAfter)
        {
            // It lands on every platform, since a long fall would carry it through a death sector.
            return [TypePart.Death, isFalling ? TypePart.Basic : TypePart.Empty];
        }

        var height = ball.Owner.Position.Y - next.Owner.Position.Y - Sizes.RestHeight;
        var isLanding = ball.rb.Velocity.Y < 0 && height < 0.6f;
        var isOverGap = TypeAt(next, 0) == TypePart.Empty;
        return isLanding && !isOverGap ? [TypePart.Basic, TypePart.Empty] : [TypePart.Empty];
    }

    private void Point(float x, bool held)
    {
        var point = Gestures.ToScreen(new Vector2(x, 0.6f));
        if (held == isHeld)
        {
            game.Engine.Input.MouseMoved(point);
        }
        else
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, point);
        }

        (pointerX, isHeld) = (x, held);
    }
}
