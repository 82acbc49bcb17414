namespace SlimeToy.Maze;

/// <summary>The shop of balls. A choice changes the ball and its paint at once.</summary>
public sealed class SFG_Maze(Maze_MainController mc) : SFG
{
    public const string Prefix = "Maze";
    public const string Balls = "Balls";

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        base.SelectItem(type, index, isStartInit);
        if (type != Balls)
        {
            return;
        }

        mc.ballSettings.SetCurIndexSetting(index);
        if (!isStartInit)
        {
            mc.ball.UpdateBallSetting();
            mc.levelController.UpdateColors();
        }
    }

    public override void ShopSetActive(bool active)
    {
        base.ShopSetActive(active);

        // A won level stays won: its timer has already settled the reward.
        mc.isStart = !active && !mc.IsWon;
        mc.ball.Owner.Active = !active;
        if (active)
        {
            mc.ball.soundMove.Pause();
        }
    }
}
