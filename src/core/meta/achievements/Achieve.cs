namespace SlimeToy.Core;

/// <summary>The progress of one achievement or daily task.</summary>
public sealed class Achieve : Component
{
    public TypeAchive type;
    public float level;

    /// <summary>How many of its rewards were taken.</summary>
    public int rewardNum;

    private string LevelKey => $"achieve_level_{type}";

    private string RewardKey => $"achieve_reward_{type}";

    public void Load()
    {
        level = Store.GetFloat(LevelKey);
        rewardNum = Store.GetInt(RewardKey);
    }

    public void Save()
    {
        Store.SetFloat(LevelKey, level);
        Store.SetInt(RewardKey, rewardNum);
    }

    public void AddLevel(float amount) => SetLevel(level + amount);

    public void SetLevel(float value)
    {
        level = value;
        Save();
    }
}
