/*
 * Computes the walls of a level as lines of points. Blow joins chambers and pipes and then cuts
 * out the pegs; Trace samples each contour of the result, smooths it and drops needless points.
 * The loop that reaches lowest becomes Outline, cut open at y = 0, and the others stay closed as
 * Islands. Paths are handled at Magnified scale, which Trace divides out again, so the results are
 * in the level's own units.
 */
using SkiaSharp;

namespace SlimeToy.Pet;

/// <summary>The walls of a level: its chambers and pipes, blown together into one piece of glass.</summary>
public sealed class Vessel
{
    public const float PipeWidth = 1.2f;

    // The library's path operations lose detail on shapes as small as the world's.
    private const float Magnified = 100;
    /// <summary>
    /// In world units: a wall 10 long gets about 200 samples.
    /// </summary>
    private const float SampleStep = 0.05f;
    private const int SmoothingPasses = 12;
    private const float MostTurnDegrees = 9;

    public Vessel(PinLevelData level)
    {
        using var blown = Blow(level);
        // The outer wall surrounds the islands and so reaches lower than they do, which puts it
        // first.
        var loops = Trace(blown).OrderBy(loop => loop.Min(point => point.Y)).ToList();
        Outline = OpenAtMouth(Wound(loops[0], clockwise: false));
        Islands = [.. loops.Skip(1).Select(loop => Wound(loop, clockwise: true))];
    }

    /// <summary>The outer wall, from one lip of the mouth round to the other.</summary>
    public Vector2[] Outline { get; }

    /// <summary>The closed walls round what the vessel encloses.</summary>
    public IReadOnlyList<Vector2[]> Islands { get; }

    /// <summary>
    /// Islands repeat their first point to close the ring. The outline does not, so no segment
    /// spans the mouth.
    /// </summary>
    public IEnumerable<Segment> Walls => Islands
        .Select(island => (Vector2[])[.. island, island[0]])
        .Append(Outline)
        .SelectMany(line => line.Zip(line.Skip(1), (from, to) => new Segment(from, to)));

    private static SKPath Blow(PinLevelData level)
    {
        var vessel = new SKPath();
        foreach (var part in level.Chambers.Select(Chamber).Concat(level.Pipes.Select(Pipe)))
        {
            vessel = Combine(vessel, part, SKPathOp.Union);
        }

        // Pegs come after the last union, since a part joined later would fill their holes again.
        foreach (var peg in level.Pegs)
        {
            var size = 2 * peg.Radius;
            vessel = Combine(vessel, Chamber(new(ChamberShape.Round, peg.X, peg.Y, size, size)), SKPathOp.Difference);
        }

        return vessel;
    }

    /// <summary>
    /// Takes ownership of both paths and disposes them, so a caller may use only the result. Op
    /// gives null when it fails.
    /// </summary>
    private static SKPath Combine(SKPath first, SKPath second, SKPathOp operation)
    {
        using (first)
        using (second)
        {
            return first.Op(second, operation) ?? throw new InvalidDataException("The vessel cannot be joined.");
        }
    }

    private static SKPath Chamber(ChamberData chamber)
    {
        var path = SKPath.ParseSvgPathData(OutlineOf(chamber.Shape));
        // The outlines are about 100 across and Magnified is 100 too, so the plain width serves as
        // the scale: a width of 3 gives 300 magnified units, or 3 in the world. The centre has no
        // such factor and needs Magnified. Change one 100 and the other must follow.
        path.Transform(SKMatrix.CreateScaleTranslation(
            chamber.Width, chamber.Height, chamber.X * Magnified, chamber.Y * Magnified));
        return path;
    }

    // A hundred across, about the origin, with y up.
    private static string OutlineOf(ChamberShape shape) => shape switch
    {
        ChamberShape.Diamond => "M0-56L54 0L0 56L-54 0z",
        ChamberShape.Hexagon => "M0-54L48-26V26L0 54L-48 26V-26z",
        ChamberShape.Funnel => "M0-60L50-6V34Q50 48 36 48H-36Q-50 48-50 34V-6z",
        ChamberShape.Heart => "M0-58C30-30 52-10 52 20C52 54 12 60 0 32C-12 60-52 54-52 20C-52-10-30-30 0-58z",
        ChamberShape.Flask => "M0-50C36-46 58-32 48-10L20 34V50H-20V34L-48-10C-58-32-36-46 0-50z",
        ChamberShape.Jar => "M0-52C30-44 46-38 46-18V18Q46 32 32 36V50H-32V36Q-46 32-46 18V-18C-46-38-30-44 0-52z",
        ChamberShape.Star => "M0-62L24-26L56 0L34 16L38 46L14 40L0 60L-14 40L-38 46L-34 16L-56 0L-24-26z",
        ChamberShape.Cat => "M0-50C44-46 58-10 46 18L46 56L18 38Q0 42-18 38L-46 56L-46 18C-58-10-44-46 0-50z",
        _ => "M-50 0A50 50 0 0 0 50 0A50 50 0 0 0-50 0z",
    };

    private static SKPath Pipe(float[][] points)
    {
        // Points [0, -1] and [0, 3] become "M0 -100L0 300".
        var steps = points.Select(point => $"{point[0] * Magnified} {point[1] * Magnified}");
        using var line = SKPath.ParseSvgPathData("M" + string.Join('L', steps));
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = PipeWidth * Magnified,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Turns the stroke into a closed shape that can be joined with the chambers. Its ends are
        // cut flat at the first and last points, so a pipe has to run past the mouth to open it.
        return pen.GetFillPath(line);
    }

    private static IEnumerable<Vector2[]> Trace(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        // The measure starts out on the first contour, so that one is handled before NextContour
        // is called.
        do
        {
            var count = (int)(measure.Length / Magnified / SampleStep);
            // Stops one step short of the full length, where the loop would repeat its first
            // point.
            var samples = Enumerable.Range(0, count)
                .Select(i => measure.GetPosition(measure.Length * i / count))
                .Select(point => new Vector2(point.X, point.Y) / Magnified);

            // Parts that all but touch leave specks between them.
            if (count > SmoothingPasses)
            {
                // Samples are read lazily from the measure, so they must be copied into an array
                // before NextContour moves it on. A loop needs at least 13 of them, a wall of some
                // 0.65 units, to be kept.
                yield return Thin(Smooth([.. samples]));
            }
        }
        while (measure.NextContour());
    }

    private static Vector2[] Smooth(Vector2[] loop)
    {
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            // The whole pass reads the old loop, so points already moved do not affect their
            // neighbours. A point at height 1 between two at 0 drops to (0 + 2 + 0) / 4 = 0.5.
            var last = loop;
            loop = [.. last.Select((point, i) => (Around(last, i - 1) + 2 * point + Around(last, i + 1)) / 4)];
        }

        return loop;
    }

    // Keeps a point only where the wall has turned enough since the last one.
    private static Vector2[] Thin(Vector2[] loop)
    {
        List<Vector2> kept = [loop[0]];
        for (var i = 1; i < loop.Length; i++)
        {
            var (chord, onward) = (loop[i] - kept[^1], Around(loop, i + 1) - loop[i]);
            var turn = Math.Abs(Angles.Between(Angles.Of(chord), Angles.Of(onward)));
            // The turn allowed shrinks as the chord from the last kept point grows: 7.5 degrees at
            // 0.05 units, 1.8 at 1 unit. Long gentle bends thus keep enough points to stay round.
            if (turn > MostTurnDegrees / (1 + 4 * chord.Length()))
            {
                kept.Add(loop[i]);
            }
        }

        return [.. kept];
    }

    // Islands run against the outline, so that they are holes when the walls are filled.
    private static Vector2[] Wound(Vector2[] loop, bool clockwise)
    {
        // The sum is twice the signed area, which is negative for a clockwise loop with y up.
        var isClockwise = loop.Select((point, i) => Vector2.Cross(point, Around(loop, i + 1))).Sum() < 0;
        return isClockwise == clockwise ? loop : [.. Enumerable.Reverse(loop)];
    }

    // Cuts the loop where it dips below the mouth.
    private static Vector2[] OpenAtMouth(Vector2[] loop)
    {
        var lowest = Array.IndexOf(loop, loop.MinBy(point => point.Y));
        // Starts the loop at its lowest point, which must not lie above the mouth, so that
        // turned[first - 1] exists and the wall from first to last does not wrap round the array's
        // end.
        var turned = loop.Select((_, i) => Around(loop, lowest + i)).ToArray();
        var first = Array.FindIndex(turned, point => point.Y > 0);
        var last = Array.FindLastIndex(turned, point => point.Y > 0);
        // The point after last may be the start of the array again, hence Around.
        var (start, end) = (Lip(turned[first - 1], turned[first]), Lip(Around(turned, last + 1), turned[last]));
        return [start, .. turned[first..(last + 1)], end];

        // Finds where the edge crosses y = 0: from -0.2 to 0.3 the share is -0.2 / -0.5 = 0.4.
        static Vector2 Lip(Vector2 below, Vector2 above) => Vector2.Lerp(below, above, below.Y / (below.Y - above.Y));
    }

    /// <summary>
    /// Wraps an index round the loop; it may be as low as -Length, and -1 gives the last point.
    /// </summary>
    private static Vector2 Around(Vector2[] loop, int index) => loop[(index + loop.Length) % loop.Length];
}
