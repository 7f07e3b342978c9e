namespace Florvane.Game;

public interface INotificationService
{
    void CancelDisplayed();
    void RegisterChannel(NotificationChannel channel);
    void Send(ScheduledNotification notification, string channelId);

    /// <summary>Takes back every notification that was sent and has not fallen due.</summary>
    void CancelScheduled();
}

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A notification that is due at a local time.</summary>
public sealed record ScheduledNotification(string Title, string Text, string LargeIcon, DateTime FireTime);
