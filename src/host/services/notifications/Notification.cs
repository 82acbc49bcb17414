/*
 * Holds a reminder's content and due time. LocalNotifications keeps the object itself, so changes
 * made after scheduling still count.
 */
namespace SlimeToy.Host;

public sealed class Notification
{
    /// <summary>
    /// Need not be unique: cancelling an id drops every pending entry that has it.
    /// </summary>
    public int Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";

    public string Data { get; set; } = "";

    public int BadgeNumber { get; set; }

    /// <summary>In local time.</summary>
    public DateTime DeliveryTime { get; set; }
}
