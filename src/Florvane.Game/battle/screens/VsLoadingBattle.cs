/*
 * Introduces a duel and leads on to the choice of pet. Show resets the screen and starts Intro,
 * which plays the entrance step by step and reveals the buttons last. From then on OnFrame calls
 * CheckAds, which swaps the ready button and the video as the cooldown goes. Both buttons end in
 * Ready, while the back button goes through an interstitial to Leave.
 */
namespace Florvane.Game;

/// <summary>The player, the opponent and the prize. While the gate cools down, a video stands in for the ready button.</summary>
public sealed class VsLoadingBattle : Component
{
    public const string video_try_pvp = "video_try_pvp";

    const float BackgroundFadeSeconds = 0.2f, GrowSeconds = 0.5f;

    readonly VideoOffer fightNow = new("fight_now", video_try_pvp);
    /// <summary>
    /// Keeps OnFrame from showing the buttons before the intro reaches them.
    /// </summary>
    bool isRevealed;

    public required AnimatedPicture skeletonPicture { get; init; }
    public required Image bg { get; init; }
    public required Button readyButton { get; init; }
    public required Button backButton { get; init; }
    public required Button adsButton { get; init; }
    public required Image playerImage { get; init; }
    public required Image enemyImage { get; init; }
    public required Text playerNameText { get; init; }
    public required Text enemyNameText { get; init; }
    public required Text timeText { get; init; }
    public required Node rewardGroup { get; init; }
    public required Text coinText { get; init; }

    /// <summary>The picture's two animations: its entrance, and the loop that follows.</summary>
    public required string animation { get; init; }
    public required string idle { get; init; }

    /// <summary>
    /// Made on first use because it needs timeText, which is not available to a field initializer.
    /// </summary>
    Cooldown Cooldown => field ??= new(timeText);

    public void Show()
    {
        Node.Show();
        isRevealed = false;
        rewardGroup.LocalScale = Vector3.Zero;
        // Everything the intro brings in later starts hidden, so a second Show looks like the
        // first.
        readyButton.Node.Active = adsButton.Node.Active = timeText.Node.Active = skeletonPicture.Node.Active = false;

        var (player, enemy) = (DataHelper.GetCurrentPlayerData(), DataHelper.GetCurrentEnemyData());
        playerImage.Sprite = player.VsIcon;
        enemyImage.Sprite = enemy.VsIcon;
        TermUtility.SetPlayerNameTerm(playerNameText, player);
        TermUtility.SetEnemyNameTerm(enemyNameText, enemy);
        coinText.SetNumber(enemy.RewardAmount);
        // An intro still running from an earlier Show would set isRevealed too soon for the new
        // one.
        StopAllRoutines();
        StartRoutine(Intro());
    }

    /// <summary>Offers the ready button, or the video and the time left.</summary>
    public void CheckAds()
    {
        bool isCoolingDown = Cooldown.Show(DuelGate.GetCatchTimeOut());
        adsButton.Node.Active = timeText.Node.Active = isCoolingDown;
        readyButton.Node.Active = !isCoolingDown;
    }

    protected override void OnCreate()
    {
        readyButton.Clicked += Ready;
        adsButton.Clicked += () => fightNow.Watch(Ready);
        backButton.Clicked += () => Ads.Instance.ShowInterstitial(Leave, "3");
    }

    protected override void OnFrame()
    {
        // Checked each frame, so the ready button replaces the video as soon as the cooldown ends,
        // with the screen still open.
        if (isRevealed) CheckAds();
    }

    IEnumerable<Wait> Intro()
    {
        bg.Color = Color.White.WithAlpha(0);
        // Each yield holds the steps below it until its tween or animation is over.
        yield return bg.FadeTo(1, BackgroundFadeSeconds).Eased(Ease.InOutSine);

        // The island is covered and the picture is still: the moment to give back its memory, before the battle's music is made.
        MemoryRelief.Ask();
        Gameplay.Instance.MusicManager.GoBattle();
        skeletonPicture.Node.Show();
        yield return skeletonPicture.Play(animation);
        yield return rewardGroup.GrowIn(GrowSeconds);

        isRevealed = true;
        // Has to come before the test of adsButton below, which reads the state set here.
        CheckAds();
        // Both buttons grow although only one is active, since CheckAds may swap them later.
        readyButton.Node.GrowIn(GrowSeconds).Eased(Ease.OutBounce);
        adsButton.Node.GrowIn(GrowSeconds).Eased(Ease.OutBounce);
        // The video is presented only if its button is on offer at the reveal.
        if (adsButton.Node.Active) fightNow.Present();
        skeletonPicture.Play(idle, loop: true);
    }

    void Ready()
    {
        // Marks the coming battle as a duel before the next screen opens. UIPickAttack reads this
        // flag when it names its video.
        Gameplay.IsCatchPet = false;
        Node.Hide();
        GameplayUI.Instance.UIChoicePetBattle.Node.Show();
        if (Profile.Instance.Level == 1) NavmeshPathDraw.Instance.Stop();
    }

    /// <summary>
    /// Leaves the duel before it starts, and changes the music that Intro had switched to battle.
    /// </summary>
    void Leave()
    {
        Node.Hide();
        Gameplay.Instance.DuelGate.RestFillArea();
        Gameplay.Instance.MusicManager.GoUpgrade();
    }
}
