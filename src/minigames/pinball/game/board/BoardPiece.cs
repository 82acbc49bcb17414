namespace SlimeToy.Pinball;

/// <summary>
/// One hand-placed thing of a board: a cell, bumper, post, brick, wall or extra flipper, where it stands and,
/// for a mover, how far it runs.
/// </summary>
public sealed record BoardPiece(string Kind, Vector2 At)
{
    public string Colour { get; init; } = "";

    public float Radius { get; init; }

    public float Angle { get; init; }

    public Vector2[] Points { get; init; } = [];

    /// <summary>A mover runs from its place to its place plus this, and back.</summary>
    public Vector2? Run { get; set; }

    public float Speed { get; set; } = 0.2f;

    public bool IsLeft { get; init; }
}
