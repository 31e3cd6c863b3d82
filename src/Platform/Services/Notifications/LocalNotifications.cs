/*
 * Holds the pending notifications in one list sorted by fire time, and writes it to the plain
 * store after each change. The constructor restores the list and drains what is already due; after
 * that, each Update drains it through TakeDue and hands the results to Deliver. Channels and
 * delivered ids live only in memory, so each run must register its channels before it calls Send.
 */
namespace Quelbrin.Platform.Services.Notifications;

/// <summary>
/// Notifications kept with the save. One that comes due shows as a banner; of those that came due while the game was closed, the
/// latest counts as the one that opened it.
/// </summary>
internal sealed class LocalNotifications : INotificationService
{
    private const string Key = "service_notifications";

    private readonly OutsideServices services;
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly HashSet<int> delivered = [];

    /// <summary>Soonest first.</summary>
    private readonly List<Notification> scheduled;

    private int lastId;

    public LocalNotifications(OutsideServices services)
    {
        this.services = services;
        scheduled = Stores.Plain.GetJson(Key, ServiceJson.Default.ListNotification, list => list.TrueForAll(entry => entry is not null))
            ?? [];
        // Numbering goes on from the highest pending id: after 3 and 7 comes 8. The cast makes Max
        // give null on an empty list instead of throwing.
        lastId = scheduled.Max(entry => (int?)entry.Id) ?? 0;
        while (TakeDue() is { } missed)
            OpenedBy = missed;
    }

    public event Action<Notification>? Received;

    public Notification? OpenedBy { get; }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(Notification notification)
    {
        if (!channels.ContainsKey(notification.Channel))
            throw new ArgumentException($"The channel \"{notification.Channel}\" is not registered.", nameof(notification));

        // The count of entries due no later is the index that keeps the order: among 9:00, 10:00
        // and 11:00, a second 10:00 goes to index 2.
        scheduled.Insert(scheduled.Count(other => other.FireTime <= notification.FireTime), notification with { Id = ++lastId });
        Save();
        return lastId;
    }

    public NotificationStatus StatusOf(int id) =>
        delivered.Contains(id) ? NotificationStatus.Delivered
        : scheduled.Exists(entry => entry.Id == id) ? NotificationStatus.Scheduled
        : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        delivered.Remove(id);
        if (scheduled.RemoveAll(entry => entry.Id == id) > 0)
            Save();
    }

    public void Update()
    {
        while (TakeDue() is { } due)
            Deliver(due);
    }

    private void Deliver(Notification notification)
    {
        delivered.Add(notification.Id);
        // A restored notification can come due before its channel is registered; it then gets no
        // banner, but Received is still raised.
        if (channels.GetValueOrDefault(notification.Channel) is { Importance: NotificationImportance.High })
            Log.Guard(() => services.Presenter?.ShowBanner(notification));
        Log.Guard(Received, notification);
    }

    private Notification? TakeDue()
    {
        if (scheduled is not [var next, ..] || next.FireTime > Device.Now)
            return null;
        scheduled.RemoveAt(0);
        // Saved before the caller acts on it, so a notification already taken does not return in
        // the next run.
        Save();
        return next;
    }

    private void Save() => Stores.Plain.SetJson(Key, scheduled, ServiceJson.Default.ListNotification);
}
