namespace SlimeToy.Driver;

/// <summary>A game that brings no benchmark of its own: its first level, under a stirring finger.</summary>
internal sealed class AnyGameBenchmark(string id) : SceneBenchmark
{
    public override string Subject => id;

    protected override void Enter(GameDriver game) => game.Launch(game.ReachTile(id));

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
