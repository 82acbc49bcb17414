namespace SlimeToy.Host;

/// <summary>A notification that waits for its time.</summary>
public sealed class PendingNotification(Notification notification)
{
    public Notification Notification => notification;

    /// <summary>Deliver it even if its time passed while the game was paused, instead of dropping it.</summary>
    public bool Reschedule { get; set; }
}
