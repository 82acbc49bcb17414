/*
 * Describes a channel; LocalNotifications only counts those it is given.
 */
namespace SlimeToy.Host;

public sealed record NotificationChannel(string Id, string Name, string Description);
