using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>Plays the slime road with the mouse: it drags the ball to the middle of the next ring, or onto its rim.</summary>
public sealed class SlimeRoadBot(GameDriver game)
{
    /// <summary>Hops onto the rim of the next ring on a road.</summary>
    public bool ToLose { get; init; }

    /// <summary>The share of the bar that it fills before it heads for a rim.</summary>
    public float LoseFrom { get; init; }

    public bool AtPersonSpeed { get; init; }

    private static SlimeRoad_Controller Road =>
        SlimeRoad_Controller.Instance ?? throw new DriverException("The slime road is not running.");

    [Command("slimeroad-play win|lose|lose-late|fly|slow|fall [person]", "plays the slime road to the round's end, or into a flight, slow motion or the fall")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new SlimeRoadBot(game) { ToLose = line[0] is "lose" or "lose-late", LoseFrom = line[0] == "lose-late" ? 0.45f : 0, AtPersonSpeed = line.Count > 1 && line[1] == "person" };
        bot.Play(line[0] switch
        {
            "fly" => () => Road.state == SlimeRoad_Controller_State.S3_Fly && Road.ball.Owner.Position.Y > Road.ball.curPart!.Owner.Position.Y - 0.3f,
            "slow" => () => Clock.Scale is > 0 and < 0.7f,
            "fall" => () => Road.state == SlimeRoad_Controller_State.S5_JumpInTarget,
            _ => null,
        });
    }

    private RoadPointer? pointer;

    private RoadPointer Pointer => pointer ??= new RoadPointer(game)
    {
        MostSteeringPerSecond = AtPersonSpeed ? 3.5f : float.PositiveInfinity,
    };

    /// <summary>Plays until the round ends, or until something happens, and says whether the round is not lost.</summary>
    public bool Play(Func<bool>? until = null)
    {
        game.WaitUntil(() => Step() || until?.Invoke() == true, "the end of the slime road's round", seconds: 900);
        Release();
        game.Frames(2);
        return !Road.gameOverWindowLose.Active;
    }

    /// <summary>Gives the next frame its input, and says whether the round is over.</summary>
    public bool Step() => Steer(Pointer);

    public void Release() => Pointer.Release();

    private bool Steer(RoadPointer steering)
    {
        var road = Road;
        if (road.state == SlimeRoad_Controller_State.S6_End)
        {
            return true;
        }

        steering.SteerTo(Wanted(), road.currentRotationValue, road.rotateSpeed, road.maxRotateSpeed);
        return false;
    }

    /// <summary>The steering value that it would have now, for the next ring that it sees.</summary>
    public float Wanted() =>
        Road.state == SlimeRoad_Controller_State.S0_None ? 0 : Math.Clamp(Aim(Road) / Road.ball.maxMoveX, -1, 1);

    private float Aim(SlimeRoad_Controller road)
    {
        var ball = road.ball;
        var parts = road.roadGenerator.parts;
        var start = ball.curPart is { } current ? parts.IndexOf(current) : -1;
        var seconds = ball.curPart is { partSpeedProgress: > 0 } part ? (1 - ball.curPartProgress) / part.partSpeedProgress : 0;
        for (var i = start + 1; i < parts.Count; i++)
        {
            var next = parts[i];
            if (next.ring.OrNull() is { Owner.Active: true } ring)
            {
                var x = RingX(next, ring, seconds);
                var rim = (next.distanceTake + next.maxDistanceLose) / 2;
                return ToLose && road.progressBarValue >= LoseFrom && road.state == SlimeRoad_Controller_State.S1_Jumping ? x + (x > 0 ? -rim : rim) : x;
            }

            seconds += next.partSpeedProgress > 0 ? 1 / next.partSpeedProgress : 0;
        }

        return 0;
    }

    private static float RingX(SlimeRoad_Part part, SlimeRoad_Ring ring, float seconds) => part.isMoveRing
        ? RoadPointer.SwingAt(part.moveValue, part.moveDirRight, part.speedMoveRing, seconds) * part.moveMaxValue
        : ring.Owner.LocalPosition.X;
}
