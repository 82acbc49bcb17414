namespace SlimeToy.JellySlice;

/// <summary>The filled lanes of a platform, left to right, and whether its ring sweeps.</summary>
public enum JS_RoadGenerator_RingsCondition
{
    RC_000 = 0,
    RC_001 = 1,
    RC_010 = 2,
    RC_011 = 3,
    RC_100 = 4,
    RC_101 = 5,
    RC_110 = 6,
    RC_111 = 7,
    RC_001_Move = 8,
    RC_010_Move = 9,
    RC_100_Move = 10,
}
