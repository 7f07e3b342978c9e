/*
 * Ties the panel's switches to the saved user data. Each click flips a saved flag and raises
 * OnSettingChanged, on which listeners read the flags again; each time the panel is shown,
 * OnEnable sets the switches from the save. A count of quick taps on debugButton flips the saved
 * Debug flag and raises OnDebugChange.
 */
namespace Florvane.Game;

/// <summary>The settings panel. Six quick taps on its hidden button switch the developer panels.</summary>
public sealed class UISetting : Component
{
    const float QuickTap = 0.4f;
    const int QuickTapsForDebug = 5;

    int debugClickCount;
    /// <summary>
    /// Makes the gap before the first tap infinite, so that tap can't pass for a quick one.
    /// </summary>
    double lastTimeClick = double.NegativeInfinity;

    public static event Action? OnSettingChanged;
    public static event Action<bool>? OnDebugChange;

    public required OnOffButton soundButton { get; init; }
    public required OnOffButton musicButton { get; init; }
    public required OnOffButton vibrateButton { get; init; }
    public required OnOffButton notificationButton { get; init; }
    public required Button rateButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button debugButton { get; init; }

    /// <summary>The language panel.</summary>
    public required Node uiChange { get; init; }

    static UserData Saved => Profile.Instance.UserData;

    Image DebugPicture => debugButton.Node.GetInChildren<Image>();

    public void OnUiChange()
    {
        Node.Hide();
        uiChange.Show();
    }

    protected override void OnCreate()
    {
        // The ref lets Flip write to the saved field itself, and Saved is looked up at each click,
        // not once at creation.
        soundButton.onClick += () => Flip(ref Saved.SoundOn);
        musicButton.onClick += () => Flip(ref Saved.MusicOn);
        notificationButton.onClick += () => Flip(ref Saved.NotificationOn);
        vibrateButton.onClick += () =>
        {
            // Runs before Flip, while the flag still holds the old value, hence the negation. In
            // the other order it would send the haptics the wrong state.
            VibrationManager.SetHapticsActive(!Saved.VibrateOn);
            Flip(ref Saved.VibrateOn);
        };
        rateButton.Clicked += OpenStorePage;
        closeButton.Clicked += Node.Hide;
        debugButton.Clicked += CountDebugTap;
        if (Saved.Debug) DebugPicture.Color = Color.Green;
    }

    protected override void OnEnable()
    {
        // InitState raises no onClick, so showing the panel flips nothing in the save.
        soundButton.InitState(Saved.SoundOn);
        musicButton.InitState(Saved.MusicOn);
        vibrateButton.InitState(Saved.VibrateOn);
        notificationButton.InitState(Saved.NotificationOn);
    }

    static void Flip(ref bool setting)
    {
        setting = !setting;
        OnSettingChanged?.Invoke();
    }

    static void OpenStorePage()
    {
        string page = PlatformUtil.IsAnroid ? "market://details?id=" + App.Identifier : ServiceSettings.Current.IosStorePage;
        Log.Info(page);
        App.OpenAddress(page);
    }

    void CountDebugTap()
    {
        // The first tap of a run counts as 0, so six taps, each under 0.4 seconds after the last,
        // reach 5. A slower tap starts a new run at 0.
        debugClickCount = Time.Now - lastTimeClick < QuickTap ? debugClickCount + 1 : 0;
        lastTimeClick = Time.Now;
        if (debugClickCount < QuickTapsForDebug) return;
        // Without this, each further quick tap would switch the panels again; now it takes five
        // more.
        debugClickCount = 0;
        Saved.Debug = !Saved.Debug;
        OnDebugChange?.Invoke(Saved.Debug);
        DebugPicture.Alpha = Saved.Debug ? 1 : 0;
    }
}
