namespace SlimeToy.Driver;

/// <summary>Colour mixing under a stirring finger, which has the largest brush.</summary>
internal sealed class PaintBenchmark : SceneBenchmark
{
    public override string Subject => "paint";

    protected override void Enter(GameDriver game)
    {
        game.Tap("tab.paint");
        game.Tap("paint.mix");
        game.Wait(0.5f);
        game.Tap("mix.start");
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
