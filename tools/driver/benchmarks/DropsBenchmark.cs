namespace SlimeToy.Driver;

/// <summary>A puzzle with 150 drops in play. It adds the median cost of a frame's logic and physics.</summary>
internal abstract class DropsBenchmark : SceneBenchmark
{
    private const int TimedFrames = 150;

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        var figures = base.Measure(game).ToList();
        var frame = 0;
        return [.. figures, ("drops150_ms", Timing.Typical(TimedFrames, RunFrame))];

        void RunFrame()
        {
            Play(game, frame++);
            game.Frames(1);
        }
    }
}
