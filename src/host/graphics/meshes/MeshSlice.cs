namespace SlimeToy.Host;

/// <summary>
/// What a cut gives: the side, and for a cut the two closed pieces, each with the original's sub-meshes followed by
/// one more for its cap.
/// </summary>
public sealed record MeshSlice(SliceSide Side, Mesh? Behind = null, Mesh? InFront = null);
