/*
 * Takes the platform's notification service, registers one channel with it on the first enable,
 * and listens to its events while enabled. MakeNotification fills a notification, clears the
 * pending one with the same identifier if asked to, and hands it to the service. The event
 * handlers only write traces, except that a received notification is also dismissed. Instance is
 * set on that first enable.
 */
namespace SlimeToy.Core;

/// <summary>Sets up the game's notification channel and schedules its one reminder.</summary>
public sealed class NotificationController : Component
{
    public const int ReminderId = 1000001;
    public const string channelId = "slimetoy_notification_channel";

    public bool debug;

    private readonly INotificationService gnm = Services.Current.Notifications;
    /// <summary>
    /// Stays true through a disable, so enabling again only resubscribes to the events.
    /// </summary>
    private bool isInitialized;

    public static NotificationController? Instance { get => field.OrNull(); private set; }

    /// <summary>Schedules the reminder, first cancelling a pending one if asked to.</summary>
    public void MakeNotification(
        string title,
        string text,
        float timeInMinutes,
        bool resheduleNotification,
        string small_icon = "",
        string large_icon = "",
        string data = "")
    {
        // Returns before the cancelling below, so a reminder that is already pending stays when no
        // notification can be created.
        if (gnm.Create() is not { } notification)
        {
            Log.Info("Notification is NULL!");
            return;
        }

        notification.Id = ReminderId;
        notification.Title = title;
        notification.Body = text;
        notification.SmallIcon = small_icon;
        notification.LargeIcon = large_icon;
        notification.Data = data;
        // The delay is added in UTC and converted last: 90 minutes from 10:00 UTC gives 11:30 UTC,
        // then local time.
        notification.DeliveryTime = Clock.ToLocal(Clock.UtcNow.AddMinutes(timeInMinutes));
        if (resheduleNotification)
        {
            // Must come before Schedule: the new notification carries the same identifier, so
            // cancelling afterwards would remove it too.
            CheckScheduledNotifications(ReminderId);
        }

        gnm.Schedule(notification).Reschedule = true;
        Trace($"Notification add: time: {notification.DeliveryTime}|channel: {channelId}");
    }

    /// <summary>Cancels every pending notification with that identifier.</summary>
    public void CheckScheduledNotifications(int? checkId)
    {
        // ToList copies the matches first, since cancelling may change the pending collection
        // during the loop.
        foreach (var entry in gnm.Pending.Where(entry => entry.Notification.Id == checkId).ToList())
        {
            gnm.Cancel(entry.Notification.Id);
            Trace($"CancelNotification! ID = {checkId}");
        }
    }

    protected override void OnEnable()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Instance = this;
            gnm.Initialize(new NotificationChannel(channelId, "Default Game Channel", "Generic notifications"));
        }

        // Outside the guard because OnDisable removes these handlers; one without its removal
        // there would run twice after a re-enable.
        gnm.Received += OnNotificationRecieve;
        gnm.Delivered += OnNotificationDelivered;
        gnm.Expired += OnNotificationExpired;
    }

    protected override void OnDisable()
    {
        gnm.Received -= OnNotificationRecieve;
        gnm.Delivered -= OnNotificationDelivered;
        gnm.Expired -= OnNotificationExpired;
    }

    private void OnNotificationRecieve(Notification notification)
    {
        Describe("Notification Recieve!", notification);
        gnm.Dismiss(notification.Id);
    }

    private void OnNotificationDelivered(Notification notification) =>
        Describe("Notification Delivered!", notification);

    private void OnNotificationExpired(Notification notification) =>
        Trace($"Notification Expired! Id: {notification.Id}");

    private void Describe(string heading, Notification notification)
    {
        Trace(heading);
        Trace($"Id: {notification.Id}");
        Trace($"BadgeNumber: {notification.BadgeNumber}");
        Trace($"Title: {notification.Title}");
        Trace($"Body: {notification.Body}");
        Trace($"Data: {notification.Data}");
    }

    private void Trace(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
