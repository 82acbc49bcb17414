namespace SlimeToy.JellySlice;

/// <summary>The games that can be opened on top of the jelly run.</summary>
public enum MiniGameType
{
    G1_ColorRoad = 0,
    G2_SlimeRoad = 1,
    G3_HG = 2,
    G4_KH = 3,
}
