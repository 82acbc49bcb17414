using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>
/// Plays the colour road with the mouse. It looks at the next rows of rings, plans a lane for each that keeps the
/// ball alive and takes what pays, and drags towards the first. To lose, it heads for a ring of another colour.
/// </summary>
public sealed class ColorRoadBot(GameDriver game)
{
    private const int RowsAhead = 4;
    private const float MovingRingMargin = 0.06f;

    // The road's curve and roll move a ring's place in the world a little from its place across its part.
    private const float Margin = 0.07f;

    private readonly RoadPointer pointer = new(game) { MostSteeringPerSecond = float.PositiveInfinity };
    private bool isLosing;

    /// <summary>Heads for the first ring of another colour that it can reach.</summary>
    public bool ToLose { get; init; }

    /// <summary>The share of the level that it plays to win before it heads for a loss.</summary>
    public float LoseFrom { get; init; }

    /// <summary>Steers no faster than a person does.</summary>
    public bool AtPersonSpeed { get; init; }

    private static SR_Controller Road => SR_Controller.Instance ?? throw new DriverException("The colour road is not running.");

    [Command("colorroad-play win|lose|lose-late|jump|fall [person]", "plays the colour road to the round's end, or to a jump or the fall")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new ColorRoadBot(game) { ToLose = line[0] is "lose" or "lose-late", LoseFrom = line[0] == "lose-late" ? 0.3f : 0, AtPersonSpeed = line.Count > 1 && line[1] == "person" };
        bot.Play(line[0] switch
        {
            "jump" => () => Road.state == SR_Controller_State.S4_JumpToNext,
            "fall" => () => Road.state == SR_Controller_State.S5_JumpInTarget,
            _ => null,
        });
    }

    /// <summary>Plays until the round ends, or until something happens, and says whether the round is not lost.</summary>
    public bool Play(Func<bool>? until = null)
    {
        var steering = AtPersonSpeed ? new RoadPointer(game) { MostSteeringPerSecond = 3.5f } : pointer;
        game.WaitUntil(() => Steer(steering) || until?.Invoke() == true, "the end of the colour road's round", seconds: 400);
        steering.Release();
        game.Frames(2);
        return !Road.gameOverWindowLose.Active;
    }

    /// <summary>The steering value that it would have now, for the rows of rings that it sees.</summary>
    public float Wanted() => Road.state == SR_Controller_State.S0_None ? 0 : Plan(Road) / Road.ball.maxMoveX;

    private bool Steer(RoadPointer steering)
    {
        var road = Road;
        if (road.state == SR_Controller_State.S6_End)
        {
            return true;
        }

        steering.SteerTo(Wanted(), road.currentRotationValue, road.rotateSpeed, road.maxRotateSpeed);
        return false;
    }

    // The place across the road to be at for the next row.
    private float Plan(SR_Controller road)
    {
        var ball = road.ball;
        var rows = Rows(road).Take(RowsAhead).ToList();
        if (rows.Count == 0)
        {
            return road.currentRotationValue * ball.maxMoveX;
        }

        var reach = ball.maxMoveX * Math.Min(road.maxRotateSpeed, AtPersonSpeed ? 3.5f : 99) * 0.75f;
        var start = (road.currentRotationValue * ball.maxMoveX, ball.color, 0f);
        isLosing = ToLose && road.progressBarValue >= LoseFrom;
        var best = Search(rows, 0, start, reach, 0);
        return best.First ?? start.Item1;
    }

    private (int Score, float? First) Search(
        List<Row> rows, int index, (float X, SR_RoadGenerator_Colors Color, float Time) from, float reach, int depth)
    {
        if (index == rows.Count)
        {
            return (0, null);
        }

        var row = rows[index];
        (int Score, float? First) best = (int.MinValue, null);
        foreach (var x in row.Places)
        {
            if (Math.Abs(x - from.X) > reach * (row.Time - from.Time) + 0.02f)
            {
                continue;
            }

            var (alive, color, gain) = Judge(row, x, from.Color);
            if (isLosing && !alive)
            {
                return (1000, x);
            }

            if (!alive)
            {
                continue;
            }

            var rest = Search(rows, index + 1, (x, color, row.Time), reach, depth + 1);
            var score = gain + rest.Score - (int)(Math.Abs(x - from.X) * 2);
            if (rest.Score > int.MinValue && score > best.Score)
            {
                best = (score, x);
            }
        }

        return best.Score == int.MinValue && index > 0 ? (-100, null) : best;
    }

    private static (bool Alive, SR_RoadGenerator_Colors Color, int Gain) Judge(Row row, float x, SR_RoadGenerator_Colors color)
    {
        var gain = 0;
        foreach (var (ring, ringX, moves) in row.Rings)
        {
            var gap = Math.Abs(ringX - x);
            var isSure = gap < row.Part.distanceTake - Margin;
            if (gap >= row.Part.distanceTake + Margin + (moves ? MovingRingMargin : 0))
            {
                continue;
            }

            // A ring that it may or may not take is fine only if taking it would be.
            if (!isSure && (ring.ringType == SR_Ring_Type.Selector || (ring.ringType == SR_Ring_Type.Ball && ring.color != color)))
            {
                return (false, color, 0);
            }

            switch (ring.ringType)
            {
                case SR_Ring_Type.Selector:
                    color = ring.color;
                    gain += 1;
                    break;
                case SR_Ring_Type.Coin:
                    gain += 2;
                    break;
                default:
                    if (ring.color != color)
                    {
                        return (false, color, 0);
                    }

                    gain += 4;
                    break;
            }
        }

        return (true, color, gain);
    }

    // The rows of rings ahead, with when the ball reaches each and where their rings will be then.
    private IEnumerable<Row> Rows(SR_Controller road)
    {
        var parts = road.roadGenerator.parts;
        var ball = road.ball;
        var start = ball.curPart is { } current ? parts.IndexOf(current) : -1;
        var seconds = ball.curPart is { } part ? (1 - ball.curPartProgress) / part.partSpeedProgress : 0;
        for (var i = start + 1; i < parts.Count; i++)
        {
            var next = parts[i];
            var rings = next.rings.Where(ring => ring.OrNull() is { Owner.Active: true }).ToList();
            if (rings.Count > 0)
            {
                var places = next.offsets_X_For3Colors.Concat(next.offsets_X_For4Colors)
                    .Where(x => Math.Abs(x) <= ball.maxMoveX + 0.001f).Distinct().ToList();
                var seen = rings.Select(ring => (ring, RingX(next, ring, seconds), next.isMoveRing)).ToList();
                yield return new Row(next, seconds, places, seen);
            }

            seconds += 1 / next.partSpeedProgress;
        }
    }

    // Where a ring stands across its part after some seconds: a moving one swings between the ends of the reach.
    private static float RingX(SR_Part part, SR_Ring ring, float seconds) => part.isMoveRing
        ? RoadPointer.SwingAt(part.moveValue, part.moveDirRight, part.speedMoveRing, seconds) * part.moveMaxValue
        : ring.Owner.LocalPosition.X;

    private sealed record Row(SR_Part Part, float Time, List<float> Places, List<(SR_Ring Ring, float X, bool Moves)> Rings);
}
