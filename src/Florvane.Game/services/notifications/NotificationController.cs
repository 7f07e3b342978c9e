namespace Florvane.Game;

/// <summary>Schedules the reminders once for each installation, and clears those on display whenever the game opens or closes.</summary>
public sealed class NotificationController : LazySingleton<NotificationController>
{
    const string FiredKey = "FiredNotification";
    const int DefaultImportance = 3;

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", DefaultImportance, "Generic notifications");

    public NotificationData[] notifications { get; set; } = [];

    static INotificationService Service => App.Service<INotificationService>();

    protected override void OnStart()
    {
        foreach (var notification in notifications) Log.Info(notification.ToString());
        Service.CancelDisplayed();
        if (App.Preferences.GetInt(FiredKey) == 1) return;
        App.Preferences.SetInt(FiredKey, 1);
        if (!PlatformUtil.IsAnroid) return;

        Service.RegisterChannel(Channel);
        foreach (var data in notifications)
            Service.Send(new(data.Title, data.Body, data.LargIcon, Time.Calendar.AddDays(data.Day).AddMinutes(data.Minutes)), Channel.Id);
    }

    protected override void OnQuit() => Service.CancelDisplayed();
}
