/*
 * Show reads the saved firstMagentCollected flag to decide whether the claim costs a video, then
 * starts the routine that grows the panel and reveals the decline button late. Claiming runs Claim
 * directly or as the video's reward callback. Claim activates the magnet, sets the flag and hides
 * the panel.
 */
namespace Florvane.Game;

/// <summary>Offers a magnet for the coming run: free the first time, for a video ever after.</summary>
public sealed class UIMagnetClaim : Component
{
    const float DeclineDelay = 1;

    bool usingAds;

    public required Node content { get; init; }
    public required Button claimButton { get; init; }
    public required Button nothankButton { get; init; }
    public required Node adsIcon { get; init; }

    public void Show()
    {
        Node.Show();
        adsIcon.Active = usingAds = Profile.Instance.UserData.firstMagentCollected;
        // A routine left from an earlier showing could reveal the decline button too soon.
        StopAllRoutines();
        StartRoutine(IE_Show());
    }

    protected override void OnCreate()
    {
        claimButton.Clicked += OnClaimClicked;
        nothankButton.Clicked += Hide;
    }

    IEnumerable<Wait> IE_Show()
    {
        nothankButton.Node.Hide();
        content.KillTweens();
        yield return content.GrowIn(0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(DeclineDelay);
        nothankButton.Node.Show();
    }

    void OnClaimClicked()
    {
        if (usingAds) Ads.Instance.ShowVideoReward(Claim, "magnet_claim", null);
        else Claim();
    }

    void Claim()
    {
        Player.Instance.PlayerMagnet.ActiveMagnet();
        Profile.Instance.UserData.firstMagentCollected = true;
        Hide();
    }

    /// <summary>
    /// The node goes off when the shrinking ends; hiding it at once would cut the animation.
    /// </summary>
    void Hide() => content.ScaleTo(0, 0.15f).OnComplete(Node.Hide);
}
