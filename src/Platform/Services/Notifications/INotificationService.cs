namespace Quelbrin.Platform.Services.Notifications;

/// <summary>Local notifications, which stay scheduled while the game is closed.</summary>
public interface INotificationService
{
    /// <summary>Raised when a notification comes due while the game runs.</summary>
    event Action<Notification>? Received;

    /// <summary>The notification that opened this run of the game, if one did.</summary>
    Notification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification on its channel, which must be registered, and returns its id.</summary>
    int Send(Notification notification);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);
}
