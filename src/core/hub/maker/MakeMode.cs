namespace SlimeToy.Core;

/// <summary>What the maker makes. The numbers are stored.</summary>
public enum MakeMode
{
    M0_JustSlime,
    M1_HelixBall,
}
