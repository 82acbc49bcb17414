namespace SlimeToy.JellySlice;

public enum JS_Part_Type
{
    Basic = 0,
    StartJump = 1,

    /// <summary>The last part of a road, from which the runner jumps to the next.</summary>
    JumpToNext = 2,

    /// <summary>The last part of the level.</summary>
    JumpToTarget = 3,
}
