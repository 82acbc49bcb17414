namespace SlimeToy.Roads;

public enum SlimeRoad_RoadGenerator_Type
{
    /// <summary>A road to hop along.</summary>
    BasicParts,

    /// <summary>A line of rings high above, to fly along.</summary>
    FlyParts,
}
