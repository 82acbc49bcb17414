namespace SlimeToy.Roads;

/// <summary>The lanes that a kind of row fills, one flag a lane, and whether its ring moves.</summary>
public sealed record SR_RoadGenerator_RingsCondition_Settings(bool[] bools, bool isMove = false);
