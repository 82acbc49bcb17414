namespace SlimeToy.PhysicsPuzzles;

public static class PuzzleTags
{
    public const string Drop = "Drop";
    public const string Curve = "HG_Curve";
}
