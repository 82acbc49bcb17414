/*
 * Fixes which sprites cover which: a renderer given a higher number is drawn over one with a
 * lower, so only their relative order matters.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>Sorting orders, back to front.</summary>
public static class PuzzleOrder
{
    public const int Scenery = -40;
    public const int Shadows = -30;
    public const int Behind = -20;
    public const int Liquid = 0;
    public const int Tube = 10;
    public const int Pieces = 20;
    public const int Glass = 30;
    public const int Lines = 40;
    public const int Foam = 50;
    public const int Hint = 60;
    public const int Pointer = 70;
}
