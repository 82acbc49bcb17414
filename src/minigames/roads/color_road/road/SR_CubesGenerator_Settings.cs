namespace SlimeToy.Roads;

/// <summary>Where one cube of a group goes beside the road, and how far it may stray.</summary>
public sealed record SR_CubesGenerator_Settings(Vector3 baseOffset, Vector3 baseScale, Vector3 randomOffset);
