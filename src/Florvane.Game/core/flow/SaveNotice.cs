namespace Florvane.Game;

/// <summary>Tells the player, once each time, that the save was damaged or that it cannot be written.</summary>
public sealed class SaveNotice : Component
{
    const float ShownSeconds = 7;

    bool wasFailing;

    /// <summary>Shown while the notice is; it lets the pointer through.</summary>
    public required Node banner { get; init; }

    public required Text text { get; init; }

    protected override void OnStart()
    {
        banner.Hide();
        var recovery = Profile.Instance.TakeRecovery();
        if (recovery != StoreRecovery.None) Show(recovery == StoreRecovery.WentBack ? "notice_save_restored" : "notice_save_lost");
    }

    protected override void OnLateFrame()
    {
        bool isFailing = App.Preferences.IsFailing;
        if (isFailing && !wasFailing) Show("notice_save_failed");
        wasFailing = isFailing;
    }

    void Show(string term)
    {
        TermUtility.SetTerm(text, term);
        banner.Show();
        StopAllRoutines();
        StartRoutine(HideLater());
    }

    IEnumerable<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        banner.Hide();
    }
}
