namespace SlimeToy.Driver;

/// <summary>The slot machine while its reels spin, and the frames in which they first show new prizes.</summary>
internal sealed class SlotsBenchmark : SceneBenchmark
{
    private const int FirstFrames = 150;

    private readonly List<double> firstFrames = [];

    public override string Subject => "slots";

    public override IEnumerable<(string Name, double Value)> Measure(GameDriver game) =>
    [
        .. base.Measure(game),
        ("new_prizes_frame_ms_p95", Timing.Percentile(firstFrames, 95)),
        ("new_prizes_frame_ms_max", firstFrames.Max()),
    ];

    // The second spin has new prizes too, as a claim has the reels refilled.
    protected override void Enter(GameDriver game)
    {
        game.Run("live on\ntap bonus\nwait 0.7\ntap bonus.slots\nwait 0.7\nlive off");
        MeasureStart(game, "slots.free");
        game.Run("until-shown slots.claim\nlive on\ntap slots.claim\nwait 0.7\nlive off");
        MeasureStart(game, "slots.vip");
        game.Run("until-shown slots.claim\ntap slots.claim\nwait 0.7\ntap slots.vip");
    }

    private void MeasureStart(GameDriver game, string button)
    {
        game.Tap(button);
        for (var frame = 0; frame < FirstFrames; frame++)
        {
            firstFrames.Add(Timing.Of(() => game.Frames(1)) + Timing.Of(game.Window.Draw));
        }
    }
}
