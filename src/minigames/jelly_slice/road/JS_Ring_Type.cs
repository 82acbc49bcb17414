namespace SlimeToy.JellySlice;

/// <summary>What stands in the lanes of a platform.</summary>
public enum JS_Ring_Type
{
    /// <summary>A knife slot.</summary>
    Ball = 0,

    /// <summary>A pickup ring.</summary>
    Selector = 1,

    Coin = 2,
}
