namespace SlimeToy.Driver;

/// <summary>
/// From the press on a game's tile to its first frame on show, and the longest frame of the second that follows.
/// </summary>
internal sealed class LaunchBenchmark(string id) : IBenchmark
{
    public string Subject => id;

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Window.IsLive = true;
        game.Boot();
        var tile = game.ReachTile(id);
        game.Wait(1);
        double launch = Timing.Of(() => game.Launch(tile));
        double longest = Enumerable.Range(0, Clock.HighestRate).Max(_ => Timing.Of(() => game.Frames(1)));
        return [("launch_ms", launch), ("first_second_frame_ms_max", longest)];
    }
}
