namespace SlimeToy.Core;

/// <summary>The part of the game whose play time is being counted. The names are part of stored keys.</summary>
public enum TimeCounterType
{
    None,
    InSlime,
    InMake,
    InPlayMakeSlime,
    InPhoto,
    InPaint,
    InHelix,
    InSlimeHit,
    InSlimeRoadJump,
    InSlimeRoadRoll,
    InWaterGlass,
    InPaintPop,
    InMaze,
    InPinball,
    InMatch3,
    InYeko,
    InJellySlime,
    InSlimeShop,
    InPullPin,
    InFluids,
    InPopIt,
}
