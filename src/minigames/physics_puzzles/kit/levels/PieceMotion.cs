namespace SlimeToy.PhysicsPuzzles;

public enum PieceMotion
{
    Fixed,

    /// <summary>Falls and slides once the round starts.</summary>
    Loose,

    /// <summary>Turns about its centre once the round starts.</summary>
    Hinged,
}
