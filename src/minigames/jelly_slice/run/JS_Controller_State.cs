namespace SlimeToy.JellySlice;

public enum JS_Controller_State
{
    /// <summary>Prepared, resumed or paused by a lesson: waiting for a tap, with no steering.</summary>
    S0_None = 0,

    /// <summary>Riding along a road.</summary>
    S1_Jumping = 1,

    /// <summary>Flying from the end of one road to the start of the next.</summary>
    S4_JumpToNext = 2,

    S4_EndFly = 3,

    /// <summary>Falling freely.</summary>
    S5_JumpInTarget = 4,

    /// <summary>Won or lost.</summary>
    S6_End = 5,
}
