namespace SlimeToy.PhysicsPuzzles;

/// <summary>A video for the level's hint or for three times the reward. Each game names its own events.</summary>
public abstract class PuzzleOffer : GameOffer
{
    public HG_TBI_Type type;

    protected override void GrantReward()
    {
        if (type == HG_TBI_Type.IncreaseReward)
        {
            PuzzleController.Current?.IncreaseReward_x3();
        }
        else
        {
            PuzzleController.Current?.ShowFreeHint();
        }
    }
}
