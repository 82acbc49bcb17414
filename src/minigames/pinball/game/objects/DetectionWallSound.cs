namespace SlimeToy.Pinball;

/// <summary>
/// Watches the ball's contact with the walls for a rolling sound. It has never reported anything, so the ball
/// rolls silently.
/// </summary>
public sealed class DetectionWallSound : Component
{
    public event Action<bool>? eventDetection;

    /// <summary>Kept for a rolling sound to come; nothing raises it.</summary>
    public bool HasListeners => eventDetection is not null;
}
