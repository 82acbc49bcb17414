namespace SlimeToy.Driver;

/// <summary>The cost of a frame in steady play. A scene says how it is reached and how it is played.</summary>
public abstract class SceneBenchmark : IBenchmark
{
    /// <summary>Frames played before the measured ones, which are numbered on from here.</summary>
    public const int WarmUpFrames = 180;

    private const int MeasuredFrames = 300;

    public abstract string Subject { get; }

    public virtual IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        ReachScene(game);
        var costs = Enumerable.Range(WarmUpFrames, MeasuredFrames).Select(frame => MeasureFrame(game, frame)).ToList();
        return
        [
            ("update_ms_p99", Timing.Percentile(costs.Select(cost => cost.Update), 99)),
            ("frame_ms_p50", Timing.Percentile(costs.Select(cost => cost.Update + cost.Draw), 50)),
            ("frame_ms_p95", Timing.Percentile(costs.Select(cost => cost.Update + cost.Draw), 95)),
            ("alloc_bytes", costs.Average(cost => cost.Bytes)),
            ("physics_alloc_bytes", costs.Average(cost => cost.SolverBytes)),
            ("draw_calls", costs.Max(cost => cost.DrawCalls)),
        ];
    }

    /// <summary>Boots, goes to the scene and plays it until the measured frames begin.</summary>
    public void ReachScene(GameDriver game)
    {
        game.Boot();
        Enter(game);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Play(game, frame);
            game.Frames(1);
            game.Window.Draw();
        }
    }

    /// <summary>Gives a frame its input as the benchmark does, without running it.</summary>
    public void Steer(GameDriver game, int frame) => Play(game, frame);

    /// <summary>Goes from the hub to where the scene is in play.</summary>
    protected abstract void Enter(GameDriver game);

    /// <summary>Gives the next frame its input through <see cref="Engine.Input"/>, without running it.</summary>
    protected virtual void Play(GameDriver game, int frame)
    {
    }

    /// <summary>A way to play: a finger that circles the middle of the screen and lifts every two seconds.</summary>
    internal static void Stir(GameDriver game, int frame)
    {
        var (sin, cos) = MathF.SinCos(frame / 12f);
        var point = Screen.Centre + new Vector2(cos, sin) * Screen.Width / 4;
        game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: frame % 120 < 110, point);
    }

    private FrameCost MeasureFrame(GameDriver game, int frame)
    {
        Play(game, frame);
        Action update = () => game.Frames(1);
        Action draw = game.Window.Draw;
        var (allocated, solverBytes) = (GC.GetAllocatedBytesForCurrentThread(), World2D.SolverBytes);
        var (updateTime, drawTime) = (Timing.Of(update), Timing.Of(draw));
        solverBytes = World2D.SolverBytes - solverBytes;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated - solverBytes;
        return new FrameCost(updateTime, drawTime, allocated, solverBytes, Gpu.DrawCalls);
    }

    private readonly record struct FrameCost(double Update, double Draw, long Bytes, long SolverBytes, int DrawCalls);
}
