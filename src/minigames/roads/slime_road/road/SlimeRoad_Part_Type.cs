namespace SlimeToy.Roads;

public enum SlimeRoad_Part_Type
{
    Basic,
    Fly,

    /// <summary>The landing part after a flight.</summary>
    StartJump,

    /// <summary>The last part of a road: the super jump into a flight.</summary>
    JumpToFly,

    /// <summary>The last part of the last road: the super jump into the target.</summary>
    JumpToTarget,

    /// <summary>The last part of a flight.</summary>
    EndFly,
}
