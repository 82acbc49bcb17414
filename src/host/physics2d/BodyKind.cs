namespace SlimeToy.Host;

public enum BodyKind
{
    /// <summary>Falls, and is pushed by what it touches.</summary>
    Dynamic,

    /// <summary>Moves only by its own velocity.</summary>
    Kinematic,
    Static,
}
