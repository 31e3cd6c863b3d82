/*
 * Places five notifications for the coming days and remembers when one of the later ones brings
 * the player back. At start, ListenForReminders first connects the listener, and SendNotifyGame
 * then runs as a routine that places the reminders. A reminder received during play and the one
 * that opened the game both pass through Instance_ReceiveNotify.
 */
namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    private const string RemindersPlacedKey = "key_pref_sent_notify";
    private const string PractiseText = "Your skills are going down, let's practice right now Dazu";
    private const string EnemyText = "Enemy appears, Dazu! Please help me to against it.";

    private static readonly (int Days, string Channel, string Text)[] Reminders =
    [
        (2, NotifySystem.Channel_D2, PractiseText),
        (3, NotifySystem.Channel_D3, EnemyText),
        (4, NotifySystem.Channel_D4, PractiseText + "."),
        (6, NotifySystem.Channel_D6, EnemyText),
        (10, NotifySystem.Channel_D10, PractiseText),
    ];

    /// <summary>The channel of the reminder that brought the player back, until Home has handed over its gift; else empty.</summary>
    public string ReceiveRewadsNotify = "";

    public void Instance_ReceiveNotify(Notification notification)
    {
        // The reminders of days 2 and 3 carry no gift. They leave the field as it is, so a gift
        // still waiting is not lost.
        if (notification.Channel is NotifySystem.Channel_D4 or NotifySystem.Channel_D6 or NotifySystem.Channel_D10)
            ReceiveRewadsNotify = notification.Channel;
    }

    /// <summary>Places the reminders, once in an installation's life.</summary>
    private static IEnumerable<Wait> SendNotifyGame()
    {
        if (Stores.Secure.GetBool(RemindersPlacedKey, false))
            yield break;

        foreach (var (index, (days, channel, text)) in Reminders.Index())
        {
            // The first is sent at once and the others 0.1 seconds apart: five reminders make four
            // waits, 0.4 seconds in all.
            if (index > 0)
                yield return Wait.Seconds(0.1f);
            NotifySystem.instance.SendNotify(Device.ApplicationName, text, channel, Device.Now.AddDays(days));
        }

        // Set only after the last one is sent. If the game ends midway, the next start goes
        // through the whole list again.
        Stores.Secure.SetBool(RemindersPlacedKey, true);
    }

    private void ListenForReminders()
    {
        NotifySystem.instance.ReceiveNotify += Instance_ReceiveNotify;
        // The reminder that launched the game may have come before anyone listened, so it is
        // fetched and put through the same filter.
        if (NotifySystem.instance.GetLastNotificationIntent() is { } opener)
            Instance_ReceiveNotify(opener);
    }
}
