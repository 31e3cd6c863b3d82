namespace Quelbrin.Platform.Services.Notifications;

public enum NotificationStatus
{
    /// <summary>Never sent, or cancelled.</summary>
    Unknown,
    Scheduled,
    Delivered,
}
