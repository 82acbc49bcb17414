using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// A neon board in play under the bot's mouse and keys, then the same board late in a long level, when thousands
/// of trail pieces lie on it: they last the whole level, so the frame must carry them.
/// </summary>
internal sealed class PinballBenchmark : SceneBenchmark
{
    /// <summary>About a minute of painting: the fade adds a piece each frame.</summary>
    public const int LongLevelPieces = 3000;

    private const int MeasuredFrames = 300;

    private PinballBot? bot;

    public override string Subject => "pinball";

    private static GameManager Round => GameManager.Instance ?? throw new DriverException("The pinball is not running.");

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game).ToList();
        figures.Add(("trail_pieces", Round.level?.drawLine?.lines.Count ?? 0));
        LayLongTrail();
        figures.Add(("trail_pieces_long", Round.level?.drawLine?.lines.Count ?? 0));
        figures.Add(("round_over", Round.isRoundOver ? 1 : 0));
        var costs = Enumerable.Range(0, MeasuredFrames).Select(frame => FrameMs(game, frame)).ToList();
        figures.Add(("trail_3k_frame_ms_p50", Timing.Percentile(costs.Select(cost => cost.Update + cost.Draw), 50)));
        figures.Add(("trail_3k_frame_ms_p95", Timing.Percentile(costs.Select(cost => cost.Update + cost.Draw), 95)));
        figures.Add(("trail_3k_draw_ms_p50", Timing.Percentile(costs.Select(cost => cost.Draw), 50)));
        figures.Add(("trail_3k_draw_calls", Gpu.DrawCalls));
        return figures;
    }

    [Command("pinball-allocations FRAMES", "plays the running board by the bot for so many frames and prints the types allocated most")]
    public static void Allocations(GameDriver game, ScriptLine line)
    {
        var bot = new PinballBot(game);
        AllocationSampler.Print(game, line.Int(0), _ =>
        {
            if (!Round.isRoundOver)
            {
                bot.Step();
            }
        });
    }

    protected override void Enter(GameDriver game)
    {
        // A neon board with movers, early in the hub's order.
        Store.SetInt(MVL_Helper.CurrentLevelKey, PlayOrder.RowOf("neon", "5"));
        game.Launch("pinball");
        game.WaitUntil(() => GameManager.Instance is { IsStarted: true });
        bot = new PinballBot(game);
    }

    protected override void Play(GameDriver game, int frame)
    {
        if (!Round.isRoundOver)
        {
            bot?.Step();
        }
    }

    // The trail's own fading path, walked in small steps along a loop over the board, one piece a step.
    private static void LayLongTrail()
    {
        if (Round.level is not { drawLine: { } trail, ballController: { } ball })
        {
            return;
        }

        var home = ball.Owner.Position;
        ball.ColorBall = StyleLook.Paint("red");
        trail.UpdateStart(ball);
        for (var i = trail.lines.Count; i < LongLevelPieces; i++)
        {
            // Held in its fade, the trail adds one piece for each step of the ball.
            trail.typeDrawLine = TypeDrawLine.Fade;
            var (sin, cos) = MathF.SinCos(i * 0.01f);
            ball.Owner.Position = new Vector3(cos * 2, (sin * 3) + 1, 0);
            trail.UpdateStart(ball);
        }

        ball.Owner.Position = home;
    }

    private (double Update, double Draw) FrameMs(GameDriver game, int frame)
    {
        Play(game, frame);
        return (Timing.Of(() => game.Frames(1)), Timing.Of(game.Window.Draw));
    }
}
