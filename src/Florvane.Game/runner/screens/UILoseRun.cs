namespace Florvane.Game;

/// <summary>After a fall: revive on the spot for a video, or replay the day.</summary>
public sealed class UILoseRun : Component
{
    const string video_recover_run = "video_recover_run";
    const float ButtonDelay = 1;

    readonly VideoOffer offer = new("revie_player", video_recover_run);

    public required Button revieButton { get; init; }
    public required Button nothankButton { get; init; }

    protected override void OnCreate()
    {
        revieButton.Clicked += OnRevieButtonClicked;
        nothankButton.Clicked += OnNoThankButtonClicked;
    }

    protected override void OnEnable() => StartRoutine(IE_Show());

    IEnumerable<Wait> IE_Show()
    {
        SoundManager.Instance.PlayOneShot("Music_Lose");
        revieButton.Node.Active = nothankButton.Node.Active = false;
        yield return Wait.Seconds(ButtonDelay);
        revieButton.Node.Show();
        yield return Wait.Seconds(ButtonDelay);
        nothankButton.Node.Show();
        offer.Present();
    }

    void OnRevieButtonClicked() => offer.Watch(OnRevieComplete);

    void OnNoThankButtonClicked() => Ads.Instance.ShowInterstitial(Replay, "run_nothank");

    void OnRevieComplete()
    {
        if (TryClose()) Player.Instance.Revive();
    }

    void Replay()
    {
        if (!TryClose()) return;
        Player.Instance.ResetHealth();
        GameplayUI.Instance.ResetLevel();
    }

    // Ads answer a frame or more later, so both buttons may have been pressed; the first answer decides.
    bool TryClose()
    {
        bool wasOpen = Node.Active;
        Node.Hide();
        return wasOpen;
    }
}
