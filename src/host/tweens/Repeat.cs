/*
 * Tells Tween what arrival does: only Once stops it and raises Finished.
 */
namespace SlimeToy.Host;

public enum Repeat
{
    Once,
    Loop,
    /// <summary>
    /// Turns round and keeps the surplus: 1.2 forwards becomes progress 0.8, going back.
    /// </summary>
    PingPong,
}
