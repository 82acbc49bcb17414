namespace SlimeToy.Maze;

/// <summary>A video that wins the level.</summary>
public sealed class Maze_TBI : GameOffer
{
    protected override string RewardEvent => "AD_Skip_Maze";

    protected override void GrantReward() => Maze_MainController.Instance?.GameOverWin();
}
