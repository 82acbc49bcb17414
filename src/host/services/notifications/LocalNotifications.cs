/*
 * Schedule adds to a list that Step must be called regularly to empty. Step takes out what has
 * fallen due, and Finish records it as delivered or expired and tells the listeners.
 */
namespace SlimeToy.Host;

/// <summary>Keeps scheduled notifications in a list, and records what becomes of them as events.</summary>
internal sealed class LocalNotifications(Journal events) : INotificationService
{
    /// <summary>
    /// An entry exactly one minute late is still delivered; at 61 seconds it expires, unless
    /// Reschedule is set.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly List<PendingNotification> pending = [];
    private bool hasChannel;

    public event Action<Notification>? Received;

    public event Action<Notification>? Delivered;

    public event Action<Notification>? Expired;

    public IReadOnlyList<PendingNotification> Pending => pending;

    public void Initialize(params NotificationChannel[] channels) => hasChannel = channels.Length > 0;

    /// <summary>
    /// Null until Initialize has been given at least one channel.
    /// </summary>
    public Notification? Create() => hasChannel ? new Notification() : null;

    /// <summary>
    /// Returns the listed entry itself, so Reschedule can still be set while it waits. Entries may
    /// share an id.
    /// </summary>
    public PendingNotification Schedule(Notification notification)
    {
        Record("scheduled", notification.Id);
        pending.Add(new PendingNotification(notification));
        return pending[^1];
    }

    public void Cancel(int id)
    {
        if (pending.RemoveAll(entry => entry.Notification.Id == id) > 0)
        {
            Record("cancelled", id);
        }
    }

    public void Dismiss(int id) => Record("dismissed", id);

    public void Step()
    {
        // Searches afresh each time, since a listener may schedule or cancel and so change the
        // list. Entries go in list order, not by due time.
        while (pending.Find(static entry => Lateness(entry) >= TimeSpan.Zero) is { } due)
        {
            pending.Remove(due);
            Finish(due);
        }
    }

    private static TimeSpan Lateness(PendingNotification entry) =>
        Clock.UtcNow - Clock.ToUtc(entry.Notification.DeliveryTime);

    private void Finish(PendingNotification due)
    {
        var isDelivered = due.Reschedule || Lateness(due) <= Patience;
        Record(isDelivered ? "delivered" : "expired", due.Notification.Id);
        // Delivered handlers run before Received ones; the sum is null if neither has any.
        var listeners = isDelivered ? Delivered + Received : Expired;
        Log.Guard(() => listeners?.Invoke(due.Notification));
    }

    private void Record(string what, int id) =>
        events.Record($"notification_{what}", new EventParameter("id", (long)id));
}
