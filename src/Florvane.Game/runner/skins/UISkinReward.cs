/*
 * Offers one skin for a video, with a delayed way to decline. SkinProgress calls Show, waits until
 * the node is inactive and then reads Rewarded. A watched video unlocks and wears the skin, and
 * leaves only the continue button, which closes the popup just as declining does.
 */
namespace Florvane.Game;

/// <summary>Offers the skin that five days of running have earned.</summary>
public sealed class UISkinReward : Component
{
    const float ClaimDelay = 1, DeclineDelay = 2.5f;

    PlayerData newSkin = null!;
    Routine? showCoroutine;

    public event Action<PlayerData>? OnPreview;

    public required Button skinClaimButton { get; init; }
    public required Button nothankButton { get; init; }
    public required Button continueButton { get; init; }
    public required UiParticles confetiFx { get; init; }

    /// <summary>
    /// Cleared on enabling rather than on closing, so the answer can still be read after the popup
    /// has gone.
    /// </summary>
    public bool Rewarded { get; private set; }

    /// <summary>
    /// Built once, yet the callback reads newSkin each time it logs, so it names the skin then on
    /// offer.
    /// </summary>
    VideoOffer Offer => field ??= new("unlock_skin", action => Analytic.LogRewardVideoSkin("video_skin", action, $"{newSkin.SkinId}"));

    public void Show(PlayerData playerData)
    {
        Node.Show();
        confetiFx.Stop();
        // Hides whatever buttons an earlier showing left visible, before RevealChoices brings them
        // back in turn.
        HideChoices();
        newSkin = playerData;
        PlayerRenderTexture.Instance.Active(playerData.SkinId);
        OnPreview?.Invoke(playerData);
        Offer.Present();
        showCoroutine = StartRoutine(RevealChoices());
    }

    protected override void OnCreate()
    {
        skinClaimButton.Clicked += OnSkinClaimnButtonClicked;
        nothankButton.Clicked += Close;
        continueButton.Clicked += Close;
    }

    protected override void OnEnable()
    {
        continueButton.Node.Hide();
        Rewarded = false;
    }

    IEnumerable<Wait> RevealChoices()
    {
        yield return Wait.Seconds(ClaimDelay);
        skinClaimButton.Node.Show();
        skinClaimButton.Node.GrowIn(0.5f).Eased(Ease.OutBack);
        // Counted from the claim button's appearance, so declining becomes possible 1 + 2.5 = 3.5
        // seconds after the popup opens.
        yield return Wait.Seconds(DeclineDelay);
        nothankButton.Node.Show();
    }

    void OnSkinClaimnButtonClicked() => Offer.Watch(() =>
    {
        CollectSkin(newSkin.SkinId);
        // Without this, a claim made before the decline button appears would let that button come
        // up beside the continue button.
        showCoroutine?.Stop();
        Rewarded = true;
    });

    void CollectSkin(PlayerSkin skin)
    {
        Profile.Instance.UnlockSkin(skin);
        Profile.Instance.CurrentSkin = skin;
        HideChoices();
        confetiFx.Play();
        PlayerRenderTexture.Instance.RunWinAnimation();
        continueButton.Node.Show();
        SoundManager.Instance.PlayOneShot("collect_skin");
    }

    void HideChoices()
    {
        skinClaimButton.Node.Hide();
        nothankButton.Node.Hide();
    }

    void Close()
    {
        Node.Hide();
        PlayerRenderTexture.Instance.Hide();
        confetiFx.Stop();
    }
}
