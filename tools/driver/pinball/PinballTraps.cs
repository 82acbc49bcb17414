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
    /// The launches, as angle and strength, whose ball did not drain. A round lost on the way (a steam board loses
    /// with its first drained ball) is played again so that every launch is made; a ball still on the table when the
    /// clock runs out counts as held. A win ends the fan: the board may be won on the way.
    /// </summary>
    public static List<string> Launches(GameDriver game, int count) => Launches(game, count, out _);

    /// <inheritdoc cref="Launches(GameDriver, int)"/>
    /// <param name="made">How many launches were made: fewer than asked only when the board was won.</param>
    public static List<string> Launches(GameDriver game, int count, out int made)
    {
        List<string> trapped = [];
        made = 0;
        var round = GameManager.Instance ?? throw new DriverException("The pinball is not running.");
        for (var i = 0; i < count && !round.isWinOver; i++)
        {
            if (round.isRoundOver)
            {
                round = Replay(game, round);
            }

            var reserve = Pinball.Core.Q.Model.GetValuesIndication(Pinball.Core.Q.Data.typesIndication.INDICATION_COUNTER_BALL)!;
            reserve.SetValue(count, 0);
            var angle = 20 + 140f * i / Math.Max(1, count - 1);
            var strength = 0.35f + 0.65f * (i * 0.618f % 1);
            Pull(game, round, angle, strength);
            made++;
            var isBack = Wait(game, round);
            var isOutOfTime = round.isRoundOver && !round.isWinOver && Pinball.Core.Q.Model.Timer <= 0;
            if (!isBack || isOutOfTime)
            {
                var ball = round.level!.ballController!.Owner;
                trapped.Add($"{angle:0}° at {strength:0.00}, held at ({ball.Position.X:0.00}, {ball.Position.Y:0.00})" +
                    (isOutOfTime ? " when the clock ran out" : ""));
                if (!round.isRoundOver)
                {
                    ball.Position = new Vector3(0, -5.2f, 0);
                    Wait(game, round);
                }
            }
        }

        return trapped;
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

    private static bool Wait(GameDriver game, GameManager round)
    {
        for (var frame = 0; frame < MostSeconds / GameDriver.FrameSeconds; frame++)
        {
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
