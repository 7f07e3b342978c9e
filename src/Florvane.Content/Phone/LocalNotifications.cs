/*
 * Holds pending reminders in a list that is read from the preferences at first use and written
 * back whole after each change, so they outlast a restart. Each frame looks for one that has
 * fallen due.
 */
using System.Text.Json;

namespace Florvane.Content;

/// <summary>Keeps reminders in the preference store, and logs each when it falls due.</summary>
sealed class LocalNotifications : WorldSystem, INotificationService
{
    const string Key = "PendingNotifications";

    List<ScheduledNotification> Pending => field ??= Read();

    public void CancelDisplayed() => Log.Info("Notifications on display were cleared.");

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Notification channel: {channel}");

    public void Send(ScheduledNotification notification, string channelId)
    {
        Pending.Add(notification);
        Store();
    }

    public void CancelScheduled()
    {
        Log.Info($"Scheduled notifications were cancelled: {Pending.Count}.");
        Pending.Clear();
        Store();
    }

    protected override void BeginFrame()
    {
        // One reminder is handled in a frame; if two are due together, the second is logged in the
        // next frame.
        if (Pending.Find(static notification => notification.FireTime <= Time.Calendar) is not { } due) return;
        Log.Info($"Notification: {due.Title}: {due.Text}");
        Pending.Remove(due);
        Store();
    }

    static List<ScheduledNotification> Read()
    {
        try
        {
            string stored = App.Preferences.GetString(Key, "[]");
            // Stored nulls are left out, and a stored text that is not valid JSON gives an empty
            // list.
            return [.. JsonSerializer.Deserialize<ScheduledNotification?[]>(stored)?.OfType<ScheduledNotification>() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void Store() => App.Preferences.SetString(Key, JsonSerializer.Serialize(Pending));
}
