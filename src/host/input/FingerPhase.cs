namespace SlimeToy.Host;

public enum FingerPhase
{
    Pressed,
    Moved,
    Still,

    /// <summary>It left the screen in this frame, the last in which it is listed.</summary>
    Lifted,
}
