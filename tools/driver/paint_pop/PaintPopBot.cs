using SlimeToy.PaintPop;

namespace SlimeToy.Driver;

/// <summary>Plays paint pop by watching the walls and holding the mouse button.</summary>
public sealed class PaintPopBot(GameDriver game)
{
    // The degrees from the line of fire within which the middle of a segment stops a shot, with some to spare.
    private const float Danger = 17;
    private const float SureHit = 4;

    private static readonly Vector2 Pointer = Gestures.ToScreen(new Vector2(0.3f, 0.8f));

    private bool isHeld;

    /// <summary>From this many parts painted it shoots at walls. Without it, it plays to win.</summary>
    public int? DiesAfter { get; init; }

    private static PaintPop_Controller Pop =>
        PaintPop_Controller.Instance ?? throw new DriverException("Paint pop is not running.");

    [Command(
        "paintpop-play win|lose|armed|disk|N [PARTS]",
        "plays to a win, a loss after PARTS, a full meter, the next disk or N parts")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new PaintPopBot(game) { DiesAfter = line[0] == "lose" ? line.Int(1) : null };
        bot.Play(line[0] switch
        {
            "win" or "lose" => null,
            "armed" => () => Pop.nearButtonActive.Active,
            "disk" => () => Pop.state == PaintPop_Controller_State.S2_GoToNextDisk,
            _ => () => Pop.disk.countColored >= line.Int(0),
        });
    }

    /// <summary>Plays until the round ends, or until a condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        game.WaitUntil(IsDone, "the end of the round", seconds: 400);
        Hold(false);
        game.Frames(1);

        bool IsDone()
        {
            Aim();
            return Pop.state == PaintPop_Controller_State.S3_GameOver || until?.Invoke() == true;
        }
    }

    /// <summary>Gives the next frame its input.</summary>
    public void Aim()
    {
        var clearance = Clearance();
        var wantsToDie = Pop.disk.countColored >= DiesAfter;
        Hold(Pop.state == PaintPop_Controller_State.S1_Game && (wantsToDie ? clearance < SureHit : clearance > Danger));
    }

    /// <summary>The degrees from the line of fire to the nearest segment when a shot fired now is judged.</summary>
    private static float Clearance()
    {
        var least = 180f;
        foreach (var wall in Pop.disk.curEmptyDisk?.walls ?? [])
        {
            var turn = TurnWithin(wall.wallRotation, Pop.player.raycastDelay + GameDriver.FrameSeconds);
            foreach (var segment in wall.wallParts)
            {
                if (segment.Active)
                {
                    least = MathF.Min(least, MathF.Abs(Angles.Between(segment.Euler.Y + turn, 180)));
                }
            }
        }

        return least;
    }

    private static float TurnWithin(PaintPop_WallRotation wall, float seconds) =>
        seconds * Maths.Lerp(wall.startSpeed, wall.targetSpeed, wall.progressChangeSpeed + seconds / 2);

    private void Hold(bool held)
    {
        if (held != isHeld)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held, Pointer);
            isHeld = held;
        }
    }
}
