using System.Text.Json.Serialization;

namespace SlimeToy.Core;

/// <summary>The design of one achievement or daily task.</summary>
public sealed class AchieveInfo
{
    public TypeAchive typeAchive;

    [JsonIgnore]
    public Art? icon;

    /// <summary>The thresholds, rising.</summary>
    public float[] levels = [];

    /// <summary>One amount for each threshold.</summary>
    public int[] rewards = [];

    public TypeRewardAchieve typeReward;

    /// <summary>Has no effect on this platform.</summary>
    public bool disableOnIOS;
}
