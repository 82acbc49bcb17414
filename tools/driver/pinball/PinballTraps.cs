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

    /// <summary>The launches, as angle and strength, whose ball did not drain; the board may be won on the way.</summary>
    public static List<string> Launches(GameDriver game, int count)
    {
        List<string> trapped = [];
        var round = GameManager.Instance ?? throw new DriverException("The pinball is not running.");
        var reserve = Pinball.Core.Q.Model.GetValuesIndication(Pinball.Core.Q.Data.typesIndication.INDICATION_COUNTER_BALL)!;
        for (var i = 0; i < count && !round.isRoundOver; i++)
        {
            reserve.SetValue(count, 0);
            var angle = 20 + 140f * i / Math.Max(1, count - 1);
            var strength = 0.35f + 0.65f * (i * 0.618f % 1);
            Pull(game, round, angle, strength);
            var isBack = Wait(game, round);
            if (!isBack && !round.isRoundOver)
            {
                var ball = round.level!.ballController!.Owner;
                trapped.Add($"{angle:0}° at {strength:0.00}, held at ({ball.Position.X:0.00}, {ball.Position.Y:0.00})");
                ball.Position = new Vector3(0, -5.2f, 0);
                Wait(game, round);
            }
        }

        return trapped;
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
