namespace SlimeToy.Driver;

/// <summary>
/// The tracing game as a beginner plays it: it waits for a shape, takes it in, and follows its sprinkles in one stroke.
/// A try is one shape, and it is won if the shape is traced before it fades.
/// </summary>
public sealed class TracingRounds(GameDriver game) : IBeginnerGame
{
    private static YekoController Tracing =>
        YekoController.Instance is { isStarted: true } running ? running : throw new DriverException("tracing is not open");

    /// <summary>Seconds from the last shape's first sight to the end of its stroke.</summary>
    public float LastStrokeSeconds { get; private set; }

    /// <summary>Seconds from pressing on the last shape to letting go.</summary>
    public float LastLineSeconds { get; private set; }

    [BeginnerPlays("tracing")]
    public static IBeginnerGame Create(GameDriver game) => new TracingRounds(game);

    /// <summary>The sprinkles of the shape on the slime, in the order of its line, as fractions of the screen.</summary>
    public static List<Vector2> Sprinkles(YekoElementInGame shape) =>
        [.. shape.points.Select(point => Gestures.ToFraction(Tracing.ToWidgets(point) + Screen.Centre))];

    public void Open(int level)
    {
        game.Launch("tracing");
        game.WaitUntil(() => YekoController.Instance is { isStarted: true }, "tracing");
        Tracing.currentLevel = level;
    }

    /// <summary>
    /// Traces the next shape. The lesson's shape, which stays far longer than the others, is followed first, as a new
    /// player would, and is no try.
    /// </summary>
    public bool Play(Beginner beginner)
    {
        var (isTraced, wasLesson) = TraceNext(beginner);
        return wasLesson ? TraceNext(beginner).IsTraced : isTraced;
    }

    private (bool IsTraced, bool WasLesson) TraceNext(Beginner beginner)
    {
        YekoElementInGame? shape = null;
        game.WaitUntil(() => (shape = NewShape()) is not null, "a shape");
        var shown = Clock.RealTotal;
        var isLesson = Tracing.tutorialObject.ActiveInTree;
        var traced = false;
        Tracing.ShapeEnded += Note;
        try
        {
            game.Wait(beginner.ReactionSeconds);
            beginner.Trace(Sprinkles(shape!), isDone: shape!.CheckIsAllPointsPassed);
            LastStrokeSeconds = Clock.RealTotal - shown;
            LastLineSeconds = Clock.RealTotal - beginner.PressedAt;
            game.WaitUntil(() => shape!.state == YekoElementState.S3_Destroy, "the shape to end");
        }
        finally
        {
            Tracing.ShapeEnded -= Note;
        }

        return (traced, isLesson);

        void Note(YekoElementInGame ended, bool isTraced) => traced |= ended == shape && isTraced;
    }

    /// <summary>Another shape comes by itself.</summary>
    public void Retry(Beginner beginner)
    {
    }

    private YekoElementInGame? NewShape() =>
        Tracing.elements is [{ state: not YekoElementState.S3_Destroy } shape] && !shape.pointsIsPassed.Contains(true)
            ? shape
            : null;
}
