namespace SlimeToy.Roads;

public enum SR_Part_Type
{
    Basic,
    StartJump,

    /// <summary>The last part of a road that another follows.</summary>
    JumpToNext,

    /// <summary>The last part of the last road.</summary>
    JumpToTarget,
}
