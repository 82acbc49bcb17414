namespace SlimeToy.Match3;

/// <summary>Reach the third star's score.</summary>
public sealed class StarsGoal : ILevelGoal, IDefault
{
    private SessionInfo? session;

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        session = owner;
        Project.onScoreChanged += Refresh;
    }

    public override bool IsComplete() => session is not null && session.score >= session.design.thirdStarScore;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        var left = session is null ? 0 : Math.Max(0, session.design.thirdStarScore - session.score);
        yield return (ItemColor.Uncolored, left);
    }

    protected override void OnKill() => Project.onScoreChanged -= Refresh;
}
