namespace SlimeToy.Roads;

/// <summary>A stretch of road that is put together with others into a level.</summary>
public sealed record SR_RoadGenerator_RoadsFragmentsPresets(SlimeConfig.Platform[] platformsPreset);
