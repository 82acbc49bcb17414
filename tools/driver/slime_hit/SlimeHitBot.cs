using SlimeToy.SlimeHit;

namespace SlimeToy.Driver;

/// <summary>Plays slime hit by watching the ring and clicking when the part that it wants is about to pass.</summary>
public sealed class SlimeHitBot(GameDriver game)
{
    // From the click to the strike.
    private const float FlightSeconds = 0.08f;

    // The degrees that must be right on each side of where the blob should land.
    private const float Margin = 4;

    private bool isHeld;

    private static SlimeHit_Controller Round =>
        SlimeHit_Controller.Instance ?? throw new DriverException("Slime hit is not running.");

    [Command("slimehit-play win|lose|N", "throws until slime hit is won, at a part already hit, or N times")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new SlimeHitBot(game);
        switch (line[0])
        {
            case "win":
                bot.Win();
                break;
            case "lose":
                bot.Lose();
                break;
            default:
                bot.Score(line.Int(0));
                break;
        }
    }

    public void Win()
    {
        game.WaitUntil(() => Round.isStart, "the ring");
        Score(Round.curAttempt + 1);
    }

    public void Score(int throws)
    {
        for (var i = 0; i < throws; i++)
        {
            Throw(SlimeHit_Part_State.basic);
        }
    }

    public void Lose() => Throw(SlimeHit_Part_State.hited);

    /// <summary>Gives the next frame its input.</summary>
    public void Steer(SlimeHit_Part_State target = SlimeHit_Part_State.basic)
    {
        var press = !isHeld && Round.CanThrow && IsAbove(target, -Margin) && IsAbove(target, Margin);
        if (press != isHeld)
        {
            isHeld = press;
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, press, Gestures.ToScreen(new Vector2(0.5f, 0.8f)));
        }
    }

    /// <summary>Whether the part that a blob thrown now would strike, after so many seconds, is in that state.</summary>
    internal static bool IsAbove(SlimeHit_Part_State target, float offset, float lead = FlightSeconds)
    {
        var ring = Round.levelGenerator;
        var turned = ring.center.LocalEuler.Z + Round.rotateController.curSpeed * lead;
        var index = Maths.Round((270 + offset - turned) / 360 * ring.countParts);
        return ring.parts[Maths.Wrap(index, ring.countParts)].state == target;
    }

    private void Throw(SlimeHit_Part_State target)
    {
        game.WaitUntil(() => Round.CanThrow, "a blob to throw");
        var blob = Round.curBullet!;
        game.WaitUntil(HasLanded, "a part to aim at", seconds: 60);

        bool HasLanded()
        {
            if (!blob.isWasHit)
            {
                Steer(target);
            }

            return blob.isWasHit;
        }
    }
}
