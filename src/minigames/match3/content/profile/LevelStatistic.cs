namespace SlimeToy.Match3;

/// <summary>How a level has gone for the player, by design number.</summary>
public sealed class LevelStatistic
{
    public int bestScore;
    public int totalCount;
    public int successedCount;
    public int failedCount;
    public int escapedCount;
}
