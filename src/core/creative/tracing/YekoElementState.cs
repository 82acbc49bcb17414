namespace SlimeToy.Core;

/// <summary>The life of a shape on the slime: it fades in, waits to be traced, and fades out.</summary>
public enum YekoElementState
{
    S0_None = 0,
    S1_Formation = 1,
    S2_Life = 2,
    S3_Destroy = 3,
}
