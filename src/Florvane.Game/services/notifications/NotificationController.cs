namespace Florvane.Game;

/// <summary>
/// Schedules the reminders once while the settings' switch is on, takes them back when it is turned off, and clears those on
/// display whenever the game opens or closes.
/// </summary>
public sealed class NotificationController : LazySingleton<NotificationController>
{
    const string FiredKey = "FiredNotification";
    const int DefaultImportance = 3;

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", DefaultImportance, "Generic notifications");

    public NotificationData[] notifications { get; set; } = [];

    static INotificationService Service => App.Service<INotificationService>();

    static bool IsFired => App.Preferences.GetInt(FiredKey) == 1;

    protected override void OnEnable() => UISetting.OnSettingChanged += FollowSwitch;

    protected override void OnStart()
    {
        foreach (var notification in notifications) Log.Info(notification.ToString());
        Service.CancelDisplayed();
        FollowSwitch();
    }

    protected override void OnDisable() => UISetting.OnSettingChanged -= FollowSwitch;

    protected override void OnQuit() => Service.CancelDisplayed();

    // Heard after every switch of the panel, so it does nothing unless the reminders and the switch disagree.
    void FollowSwitch()
    {
        if (Profile.Instance.UserData.NotificationOn) Schedule();
        else if (IsFired)
        {
            Service.CancelScheduled();
            App.Preferences.SetInt(FiredKey, 0);
        }
    }

    void Schedule()
    {
        if (IsFired) return;
        App.Preferences.SetInt(FiredKey, 1);
        if (!PlatformUtil.IsAnroid) return;

        Service.RegisterChannel(Channel);
        foreach (var data in notifications)
            Service.Send(new(data.Title, data.Body, data.LargIcon, Time.Calendar.AddDays(data.Day).AddMinutes(data.Minutes)), Channel.Id);
    }
}
