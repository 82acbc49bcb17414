using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// Shows that a board holds no ball for ever: it launches ball after ball in a fan of directions and strengths,
/// never touching a flipper, and each must come back to the pit.
/// </summary>
public static class PinballTraps
{
    /// <summary>A ball that has not drained in this long is held somewhere.</summary>
    public const float MostSeconds = 30;

    [Command("pinball-traps N", "launches N balls in a fan without flipping; each must drain")]
    public static void Check(GameDriver game, ScriptLine line)
    {
        var trapped = Launches(game, line.Int(0));
        if (trapped.Count > 0)
        {
            throw new DriverException("Balls held: " + string.Join(", ", trapped));
        }
    }

    /// <summary>
    /// The launches, as angle and strength, whose ball did not drain. The round is kept from ending while a ball is
    /// out: the steam clock is held, and a launch that paints the last cell wins nothing, its ball is followed to the
    /// pit and the board is built afresh for the next launch. A round lost by a drained ball (a steam board loses with
    /// its first) is played again, so that every launch is made.
    /// </summary>
    public static List<string> Launches(GameDriver game, int count) => Fan(game, count).Held;

    /// <summary>The fan's launches with their outcome: those held, how many were made, and how many painted the last cell.</summary>
    public static FanResult Fan(GameDriver game, int count)
    {
        List<string> trapped = [];
        var (made, wins) = (0, 0);
        var round = GameManager.Instance ?? throw new DriverException("The pinball is not running.");
        for (var i = 0; i < count; i++)
        {
            if (round.isRoundOver)
            {
                round = Replay(game, round);
            }

            var reserve = Pinball.Core.Q.Model.GetValuesIndication(Pinball.Core.Q.Data.typesIndication.INDICATION_COUNTER_BALL)!;
            reserve.SetValue(count, 0);
            var angle = 20 + 140f * i / Math.Max(1, count - 1);
            var strength = 0.35f + 0.65f * (i * 0.618f % 1);
            var level = round.level!;
            var isWon = false;
            void Over(bool isComplete)
            {
                if (isComplete)
                {
                    isWon = true;
                }
                else
                {
                    round.ActionOnEventGameOver(false);
                }
            }

            level.eventGameOver -= round.ActionOnEventGameOver;
            level.eventGameOver += Over;
            try
            {
                Pull(game, round, angle, strength);
                made++;
                if (!Wait(game, round))
                {
                    var ball = level.ballController!.Owner;
                    trapped.Add($"{angle:0}° at {strength:0.00}, held at ({ball.Position.X:0.00}, {ball.Position.Y:0.00})");
                    ball.Position = new Vector3(0, -5.2f, 0);
                    Wait(game, round);
                }
            }
            finally
            {
                level.eventGameOver -= Over;
                level.eventGameOver += round.ActionOnEventGameOver;
            }

            if (isWon)
            {
                wins++;
                round = Replay(game, round);
            }
        }

        return new FanResult(trapped, made, wins);
    }

    // Plays a lost board again, as the lose window's replay does, and waits for the new round.
    private static GameManager Replay(GameDriver game, GameManager old)
    {
        old.Replay();
        for (var frame = 0; frame < 10 / GameDriver.FrameSeconds; frame++)
        {
            game.Frames(1);
            if (GameManager.Instance is { IsStarted: true } round && round != old && round.inputControl.joystick!.IsEnabled)
            {
                return round;
            }
        }

        throw new DriverException("The board did not come back after a lost round.");
    }

    // True once the ball is back in the pit: the next ball waits, or the round is lost. The clock stands meanwhile.
    private static bool Wait(GameDriver game, GameManager round)
    {
        var model = Pinball.Core.Q.Model;
        for (var frame = 0; frame < MostSeconds / GameDriver.FrameSeconds; frame++)
        {
            model.Timer = Math.Max(model.Timer, Pinball.Core.Q.Data.TIME_ROUND_GAME);
            game.Frames(1);
            if (round.isRoundOver || round.inputControl.joystick!.IsEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Pulls the stick away from the ball, opposite the direction of the launch in degrees, and lets go.</summary>
    public static void Pull(GameDriver game, GameManager round, float degrees, float strength)
    {
        var joystick = round.inputControl.joystick!;
        var ball = round.level!.ballController!;
        var ballScreen = joystick.camera.WorldToScreen(ball.Owner.Position).XY();
        var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        var pull = ballScreen - direction * strength * joystick.dragRadius;
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, true, ballScreen);
        game.Frames(2);
        game.Engine.Input.MouseMoved(pull);
        game.Frames(2);
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, false, pull);
        game.Frames(1);
    }
}

/// <summary>A trap fan's outcome: the launches whose ball was held, how many were made, and how many painted the last cell.</summary>
public sealed record FanResult(List<string> Held, int Made, int Wins);
