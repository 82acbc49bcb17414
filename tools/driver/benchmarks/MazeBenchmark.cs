namespace SlimeToy.Driver;

/// <summary>The largest maze, mostly painted, under a stirring finger.</summary>
internal sealed class MazeBenchmark : SceneBenchmark
{
    public override string Subject => "maze";

    protected override void Enter(GameDriver game)
    {
        game.Run("launch maze\nwait 1");
        game.LoadMaze(59);
        game.SolveMaze(mostSwipes: 45);
    }

    protected override void Play(GameDriver game, int frame) => Stir(game, frame);
}
