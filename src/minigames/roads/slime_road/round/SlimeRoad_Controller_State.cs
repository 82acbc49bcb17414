namespace SlimeToy.Roads;

/// <summary>Where a slime-road round stands. The start and the end of a flight pass at once.</summary>
public enum SlimeRoad_Controller_State
{
    S0_None,
    S1_Jumping,
    S2_StartFly,
    S3_Fly,
    S4_EndFly,
    S5_JumpInTarget,
    S6_End,
}
