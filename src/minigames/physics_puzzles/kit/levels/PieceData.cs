namespace SlimeToy.PhysicsPuzzles;

/// <summary>A solid piece of a level: its centre, its size, and its turn in degrees anticlockwise.</summary>
public sealed record PieceData(
    PieceShape Shape, float X, float Y, float Width, float Height,
    float Angle = 0, PieceMotion Motion = PieceMotion.Fixed)
{
    public Vector2 Size => new(Width, Height);
}
