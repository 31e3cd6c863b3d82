namespace Quelbrin.Platform.Services.Notifications;

/// <summary>A message to the player at a set local time.</summary>
public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime)
{
    /// <summary>Given by the service when the notification is sent.</summary>
    public int Id { get; init; }

    /// <summary>Whether a tap takes it away.</summary>
    public bool AutoCancel { get; init; }

    public string IntentData { get; init; } = "";
}
