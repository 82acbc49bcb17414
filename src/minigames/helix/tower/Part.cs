namespace SlimeToy.Helix;

/// <summary>The plan of one sector.</summary>
public sealed class Part
{
    public int angleUnit;

    /// <summary>The units of the circle that were still open when it was added, which is also its turn.</summary>
    public int angleOffsetUnit;

    public int typePartIndex;
    public TypePart typePart;

    /// <summary>It swings to and fro.</summary>
    public bool isRotate;
}
