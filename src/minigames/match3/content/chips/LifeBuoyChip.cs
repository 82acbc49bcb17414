namespace SlimeToy.Match3;

/// <summary>A buoy that floats on the soda of a flood level; collecting one raises the soda.</summary>
public sealed class LifeBuoyChip : ColoredChip, IDestroyable, IGoalExclusive, IGeneratedWithProbability
{
    public int destroyReward => 1;

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is FloodGoal;

    protected override IEnumerator<Wait> Destroying()
    {
        SessionInfo.current?.AddScorePoint(1);
        sound?.Play("Destroying");
        return Pop();
    }
}
