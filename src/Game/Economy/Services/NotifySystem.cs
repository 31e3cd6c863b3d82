namespace Quelbrin.Game.Economy.Services;

/// <summary>The channels of the reminders that call the player back, named after the day on which each is due.</summary>
public sealed class NotifySystem : Component
{
    public const string Channel_D2 = "notify_d2";
    public const string Channel_D3 = "notify_d3";
    public const string Channel_D4 = "notify_d4";
    public const string Channel_D6 = "notify_d6";
    public const string Channel_D10 = "notify_d10";

    private static readonly (string Id, string Day)[] Channels =
        [(Channel_D2, "D2"), (Channel_D3, "D3"), (Channel_D4, "D4"), (Channel_D6, "D6"), (Channel_D10, "D10")];

    /// <summary>Raised for a notification that arrives while the game runs.</summary>
    public event Action<Notification>? ReceiveNotify;

    public static NotifySystem instance { get; private set; } = null!;

    private static INotificationService Service => OutsideServices.Current.Notifications;

    /// <param name="title">The notification's heading.</param>
    /// <param name="body">Its text.</param>
    /// <param name="channel">One of the channels above.</param>
    /// <param name="delivery">By the device's clock, not the game's.</param>
    public void SendNotify(string title, string body, string channel, DateTime delivery)
    {
        Log.Info($"[Notify] send notify with tile {title} at time {delivery}");
        Service.Send(new Notification(channel, title, body, delivery)
        {
            AutoCancel = true,
            IntentData = """{"title": "Notification 1", "data": "200"}""",
        });
    }

    /// <summary>The notification that opened the game, if one did. <see cref="ReceiveNotify"/> is not raised for it.</summary>
    public Notification? GetLastNotificationIntent() => Service.OpenedBy;

    protected override void OnCreated()
    {
        instance = this;
        foreach (var (id, day) in Channels)
            Service.RegisterChannel(new NotificationChannel(id, $"Notify {day}", $"Notify for {day}", NotificationImportance.High));
        Service.Received += Receive;
        Entity.SurvivesSceneLoads = true;
    }

    protected override void OnDestroyed() => Service.Received -= Receive;

    private void Receive(Notification notification)
    {
        if (Service.StatusOf(notification.Id) == NotificationStatus.Delivered)
            Service.Cancel(notification.Id);
        ReceiveNotify?.Invoke(notification);
    }
}
