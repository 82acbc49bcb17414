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

    // A trophy, so that the goal is not taken for the yellow sweet's star.
    public override Art? Icon => Pictures.Trophy;

    /// <summary>The stars still to earn: 3 before the first, none once the third star's score is reached.</summary>
    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        var left = session is { isPlaying: true } playing ? (IsComplete() ? 0 : 3 - playing.GetStarCount()) : 3;
        yield return (ItemColor.Uncolored, left);
    }

    protected override void OnKill() => Project.onScoreChanged -= Refresh;
}
