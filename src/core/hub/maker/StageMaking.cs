namespace SlimeToy.Core;

/// <summary>How far the making of a slime has got.</summary>
public enum StageMaking
{
    S0_DontStart,
    S1_ChangeTexture,
    S2_ChangeColor,
    S3_AddObjects,
    S4_Finished,
}
