/*
 * Tag strings under shared names; Curve and Goal differ from their text.
 */
namespace SlimeToy.PhysicsPuzzles;

public static class PuzzleTags
{
    public const string Drop = "Drop";
    public const string Curve = "HG_Curve";
    public const string Bomb = "Bomb";
    public const string Goal = "Gates";
}
