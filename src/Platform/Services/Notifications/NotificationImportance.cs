namespace Quelbrin.Platform.Services.Notifications;

public enum NotificationImportance
{
    /// <summary>Delivered without a banner.</summary>
    Low,
    High,
}
