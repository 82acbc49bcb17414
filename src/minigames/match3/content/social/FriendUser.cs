namespace SlimeToy.Match3;

/// <summary>Another player on the leaderboard: here always one of the generated competitors.</summary>
public sealed class FriendUser
{
    public string userID = "";
    public string name = "";
    public bool fake;
    public int level = 1;
    public readonly Dictionary<int, int> bestScores = [];

    public int BestScore(int level) => bestScores.GetValueOrDefault(level);
}
