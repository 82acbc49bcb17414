namespace SlimeToy.Host;

/// <summary>Schedules reminders.</summary>
public interface INotificationService
{
    /// <summary>A notification fell due while the game was running.</summary>
    event Action<Notification>? Received;

    event Action<Notification>? Delivered;

    event Action<Notification>? Expired;

    IReadOnlyList<PendingNotification> Pending { get; }

    void Initialize(params NotificationChannel[] channels);

    /// <summary>A blank notification, or null if the service cannot make one.</summary>
    Notification? Create();

    PendingNotification Schedule(Notification notification);

    /// <summary>Drops every pending notification with that identifier.</summary>
    void Cancel(int id);

    /// <summary>Takes a delivered notification off the screen.</summary>
    void Dismiss(int id);
}
