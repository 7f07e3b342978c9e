namespace Florvane.Game;

/// <summary>The prize for beating a trainer, with a video for a larger one. Every way out goes through one claim.</summary>
public sealed class UIBattleWinPopup : Component
{
    public const string video_x2_pvp = "video_x2_pvp";

    const float CountDelay = 2, CountSeconds = 0.5f, ShrinkSeconds = 0.3f;
    const int CoinsToAPulse = 3;

    readonly VideoOffer largerReward = new("battle_win_x2_reward", video_x2_pvp);
    PendingCredit? unclaimedPrize;
    int rewardAmount, xRewardAmount, paidAhead;

    public static event Action? OnFirstRewardComplete;

    public required Button rewwardButton { get; init; }
    public required Button nothankButton { get; init; }

    /// <summary>The only button after the very first win.</summary>
    public required Button firstClaimButton { get; init; }
    public required Text rewardCoinText { get; init; }
    public required Text xRewardText { get; init; }
    public required Node hand { get; init; }
    public required Node rewardShield { get; init; }
    public required Node firstRewardShield { get; init; }
    public required Tovi.SpringComposite dollarSpring { get; init; }
    public required CanvasGroup nothankCanvasGroup { get; init; }

    public bool IsClaimed { get; private set; }

    /// <summary>From the moment of the win, the coins and the step up the ladder are the player's, even if the game quits.</summary>
    public void SetPrizeAside()
    {
        var opponent = Gameplay.Instance.CurrentEnemy;
        rewardAmount = opponent.RewardAmount;
        xRewardAmount = Maths.Round(opponent.XReward * rewardAmount);
        paidAhead = 0;
        IsClaimed = false;
        Gameplay.Instance.RankController.PromiseStep();
        unclaimedPrize = Profile.Instance.Promise(() =>
        {
            Profile.Instance.UserData.IsTutorialBattleComplete = true;
            // Or the guide, after a relaunch, would hold a newcomer at the gate until the second trainer fell too.
            Profile.Instance.UserData.isShowTutPvp = false;
            if (IsClaimed) return;

            // The game is going to the background. If it comes back, the claim pays only what is still owed.
            paidAhead = rewardAmount;
            Profile.Instance.EarnCoins(paidAhead);
        });
    }

    protected override void OnCreate()
    {
        rewwardButton.Clicked += ClaimWithVideo;
        nothankButton.Clicked += DeclineVideo;
        firstClaimButton.Clicked += ClaimFirstPrize;
    }

    protected override void OnEnable()
    {
        rewardCoinText.Value = "";
        xRewardText.Value = $"+{xRewardAmount}";
        Tweens.Value(0, rewardAmount, CountSeconds, ShowCount).After(CountDelay).OwnedBy(this)
            .OnStart(() => SoundManager.Instance.PlayOneShot("coin_collect_short"))
            .OnComplete(GameplayUI.Instance.UIGlobalCoin.ActiveOverlay);

        bool offersVideo = Profile.Instance.UserData.IsTutorialBattleComplete;
        nothankButton.Node.Active = rewwardButton.Node.Active = offersVideo;
        firstClaimButton.Node.Active = hand.Active = !offersVideo;
        rewardShield.Active = firstRewardShield.Active = false;
        nothankCanvasGroup.Alpha = 1;
        if (offersVideo) largerReward.Present();
        UITransitionManager.Instance.OnBattleWinPopup();
        SoundManager.Instance.PlayWinSound();
    }

    protected override void OnDisable() => Tweens.Kill(this);

    void ShowCount(float counted)
    {
        int coins = Maths.Round(counted);
        rewardCoinText.SetNumber(coins);
        if (coins % CoinsToAPulse == 0) dollarSpring.Pulse();
    }

    void ClaimWithVideo()
    {
        if (IsClaimed) return;
        largerReward.Watch(() =>
        {
            CompleteAndNext(xRewardAmount);
            rewardShield.Show();
            nothankCanvasGroup.Alpha = 0;
        });
    }

    void DeclineVideo()
    {
        if (IsClaimed) return;
        nothankButton.Node.Hide();
        Ads.Instance.ShowInterstitial(() => CompleteAndNext(rewardAmount), "battle_win");
    }

    void ClaimFirstPrize()
    {
        if (IsClaimed) return;
        Log.Error(Analytic.FirstBattleAds ? "First Claim Ads" : "First Claim NO Ads");
        hand.Hide();
        if (Analytic.FirstBattleAds)
        {
            Ads.Instance.ShowInterstitial(ClaimBehindShield, "battle_win");
            return;
        }

        firstClaimButton.Node.KillTweens();
        firstClaimButton.Node.ScaleTo(0, ShrinkSeconds);
        CompleteAndNext(rewardAmount);

        void ClaimBehindShield()
        {
            firstRewardShield.Show();
            CompleteAndNext(rewardAmount);
        }
    }

    void CompleteAndNext(int coins)
    {
        if (IsClaimed) return;
        IsClaimed = true;
        unclaimedPrize?.Settle();

        // A quick finger must not leave the prize blank while its coins fly.
        Tweens.Complete(this);
        rewardCoinText.SetNumber(coins);
        UITransitionManager.Instance.OnWinPopup();
        UICoinCollect.CollectCoin(coins - paidAhead, Leave);
        OnboadingManager.Instance.DrawToBuild();
    }

    void Leave()
    {
        Node.Hide();
        TeleportManager.Instance.GoOutBattle(true);
        GameplayUI.Instance.UIGlobalCoin.HideOverlay();
        OnFirstRewardComplete?.Invoke();
    }
}
