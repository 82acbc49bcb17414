namespace SlimeToy.Roads;

/// <summary>Where a colour-road round stands. The ball moves in the rolling, jumping and falling states.</summary>
public enum SR_Controller_State
{
    S0_None,
    S1_Jumping,
    S4_JumpToNext,
    S4_EndFly,
    S5_JumpInTarget,
    S6_End,
}
