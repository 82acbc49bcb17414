namespace SlimeToy.Driver;

/// <summary>What the jelly bot plays for.</summary>
public enum JellyGoal
{
    Win,

    /// <summary>Into every knife, until too little jelly is left.</summary>
    Cuts,

    /// <summary>Into the first killer.</summary>
    Killer,
}
