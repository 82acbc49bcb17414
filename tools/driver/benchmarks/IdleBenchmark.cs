using System.Diagnostics;

namespace SlimeToy.Driver;

/// <summary>
/// The untouched hub as a window draws it, only when something changed and a few times a second otherwise: the
/// share of a core that it keeps busy, and how often it draws, untouched and with a finger stirring the slime. Every
/// so often an undrawn frame is drawn anyway and compared with the last one shown, which it must match, and the
/// window's kept picture, of which a frame redraws only what changed, is compared with the frame drawn whole.
/// </summary>
internal sealed class IdleBenchmark : IBenchmark
{
    private const int Rate = 60;

    // The hub's jars wobble for a second every several, so a stretch much longer than that is measured untouched.
    private const int UntouchedSeconds = 20;
    private const int StirredSeconds = 5;

    // Drawing the hub for a while first leaves the methods that it runs compiled for speed, as in a window.
    private const int WarmUpSeconds = 5;
    private const int CheckEvery = 20;

    // The start leaves work to other threads, such as the shelves' slime portraits and the compiler's second pass,
    // which an idle hub does not do again; it is measured once they take less than this share of a core, or after
    // the longest wait.
    private const double QuietShare = 0.05;
    private const int MostSettlingSeconds = 30;

    public string Subject => "idle";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Boot();
        game.Wait(3);
        Run(game, stir: false, WarmUpSeconds);
        var settling = LetStartUpWorkEnd();
        var (busy, drawn, missed, share, wrong) = Run(game, stir: false, UntouchedSeconds);
        var (_, stirredDrawn, _, _, stirredWrong) = Run(game, stir: true, StirredSeconds);
        return
        [
            ("cpu_percent", 100 * busy / UntouchedSeconds),
            ("settling_seconds", settling),
            ("drawn_per_second", (double)drawn / UntouchedSeconds),
            ("redrawn_percent", 100 * share),
            ("stirred_drawn_per_second", (double)stirredDrawn / StirredSeconds),
            ("missed_changes", missed),
            ("wrong_redraws", wrong + stirredWrong),
        ];
    }

    /// <summary>Waits, not stepping the game, until its other threads are all but still, and returns how long.</summary>
    private static double LetStartUpWorkEnd()
    {
        using var process = Process.GetCurrentProcess();
        var watch = Stopwatch.StartNew();
        var step = TimeSpan.FromMilliseconds(250);
        while (watch.Elapsed.TotalSeconds < MostSettlingSeconds)
        {
            process.Refresh();
            var before = process.TotalProcessorTime;
            Thread.Sleep(step);
            process.Refresh();
            if (process.TotalProcessorTime - before < step * QuietShare)
            {
                break;
            }
        }

        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Plays a few seconds at the window's rate, and returns the seconds of a core that they took.</summary>
    private static (double Busy, int Drawn, int Missed, double Share, int Wrong) Run(GameDriver game, bool stir, int seconds)
    {
        using var process = Process.GetCurrentProcess();
        var (drawn, missed, sinceDrawn, wrong, share) = (0, 0, int.MaxValue, 0, 0.0);
        Texture? shown = null;
        var busy = TimeSpan.Zero;
        for (var frame = 0; frame < Rate * seconds; frame++)
        {
            if (stir)
            {
                var (sin, cos) = MathF.SinCos(frame / 12f);
                game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: true, Screen.Centre + new Vector2(cos, sin) * 200);
            }

            process.Refresh();
            var before = process.TotalProcessorTime;
            game.Frames(1);
            sinceDrawn++;
            var draws = Redraws.AnythingChanged() || sinceDrawn >= Rate / Redraws.StillRate;
            if (draws)
            {
                game.Window.Draw();
                Redraws.Drawn();
                (drawn, sinceDrawn) = (drawn + 1, 0);
                share += FrameRenderer.LastRedrawnShare;
            }

            process.Refresh();
            busy += process.TotalProcessorTime - before;
            if (draws && frame % CheckEvery == 1 && FrameRenderer.ReadWindowFrame() is { } kept)
            {
                wrong += kept.Pixels.SequenceEqual(FrameRenderer.DrawWindowWhole().Pixels) ? 0 : 1;
            }

            if (!stir && (draws || frame % CheckEvery == 0))
            {
                var picture = FrameRenderer.Grab(270, 480);
                var mayLag = Redraws.LoopWaits;
                missed += !draws && !mayLag && shown is not null && !picture.Pixels.SequenceEqual(shown.Pixels) ? 1 : 0;
                shown = draws ? picture : shown;
            }
        }

        if (stir)
        {
            game.Engine.Input.MouseButtonChanged(MouseButton.Left, held: false, Screen.Centre);
            game.Frames(1);
        }

        return (busy.TotalSeconds, drawn, missed, share / Math.Max(1, drawn), wrong);
    }
}
