/*
 * Carries a channel's settings; LocalNotifications finds it by Id and reads Importance.
 */
namespace Quelbrin.Platform.Services.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
