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

    /// <summary>The <see cref="MiniGame.Id"/> of the game that it is done in, if it needs one.</summary>
    public string? game;

    /// <summary>Has no effect on this platform.</summary>
    public bool disableOnIOS;

    public bool CanBeDone() => game is null || MiniGame.Installed.Any(installed => installed.Id == game);
}
