namespace SlimeToy.Host;

/// <summary>The part of an object's local pose that a track of a clip drives.</summary>
public enum ClipChannel
{
    Position,
    Euler,
    Scale,
}
