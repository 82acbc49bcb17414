namespace SlimeToy.PhysicsPuzzles;

/// <summary>What a puzzle's video offer gives.</summary>
public enum HG_TBI_Type
{
    Hint = 0,
    IncreaseReward = 1,
}
