namespace SlimeToy.PhysicsPuzzles;

/// <summary>The shape of a piece. Its name begins the piece's own, and so chooses the shadow.</summary>
public enum PieceShape
{
    Cube,
    Platform,
    Circle,

    /// <summary>Stands on its base, with its point above the middle.</summary>
    Triangle,
}
