/*
 * Counts out a won run's reward and lets the player take it as it is or doubled. Enabling the node
 * builds a RunReward and starts IE_Show, which goes through skin progress, materials and coins
 * before it reveals the buttons. Both choices end in CloseAndNext, which settles what is still
 * owed and hides the node; PlayerStartEnterUpgradeLand waits for that hiding before it moves on to
 * the island.
 */
namespace Florvane.Game;

/// <summary>Counts out a won run's reward, and offers to double it for a video.</summary>
public sealed class UIRunWin : Component
{
    const string video_x2_nextlevel = "video_x2_nextlevel";
    const float Beat = 0.2f, CountDuration = 1, CountKick = 0.05f, DeclineDelay = 1;

    readonly VideoOffer offer = new("x2coin", video_x2_nextlevel);
    RunReward reward = null!;
    /// <summary>
    /// Kept so that collectX2 can stop the reveal, which would otherwise still bring up the decline
    /// button after the choice is made.
    /// </summary>
    Routine? showRoutine;
    bool rewarded, nothankClicked;

    public required Button x2RewardButton { get; init; }
    public required Button nothankButton { get; init; }
    public required SkinProgress skinProgress { get; init; }
    public required Node rewardCoinGroup { get; init; }
    public required Node coinGroup { get; init; }
    public required Text rewardText { get; init; }
    public required SpringScale coinHolderSpring { get; init; }

    /// <summary>Candy, mushroom and egg, in the order in which they pop.</summary>
    public required IReadOnlyList<MaterialCell> materialCells { get; init; }

    /// <summary>Keeps touches off the buttons while a doubled reward flies in.</summary>
    public required Node rewardShield { get; init; }

    bool HasChosen => rewarded || nothankClicked;

    public void Show() => Node.Show();

    protected override void OnCreate()
    {
        x2RewardButton.Clicked += OnX2RewardButton;
        nothankButton.Clicked += NoThankButtonClicked;
    }

    protected override void OnEnable()
    {
        // The reward takes its materials from PlayerRun's tallies as it is built, so those must
        // still hold the finished run's pickups here.
        reward = new(Profile.Instance.Level);
        (rewarded, nothankClicked) = (false, false);
        rewardShield.Active = rewardCoinGroup.Active = x2RewardButton.Node.Active = nothankButton.Node.Active = false;
        foreach (var cell in materialCells) cell.Text.Value = $"{reward[cell.Type]}";

        SoundManager.Instance.PlayWinSound();
        GameplayUI.Instance.UIGlobalCoin.ActiveOverlay();
        GameplayUI.Instance.ItemStackDisplay.ActiveOverlay();
        UITransitionManager.Instance.FadeInItems();
        showRoutine = StartRoutine(IE_Show());
    }

    IEnumerable<Wait> IE_Show()
    {
        // This can last long: at every fifth level it includes the skin offer and the player's
        // answer to it.
        yield return Wait.For(skinProgress.Advance());
        yield return Wait.For(PopMaterials());

        rewardText.Value = "0";
        rewardCoinGroup.Show();
        yield return rewardCoinGroup.GrowIn(0.25f);
        SoundManager.Instance.PlayOneShot("coin_collect_short");
        yield return Tweens.Value(0, reward.Coins, CountDuration, counted =>
        {
            rewardText.Value = $"{Maths.Round(counted)}";
            coinHolderSpring.AddForce(CountKick);
        }).OwnedBy(this);

        x2RewardButton.Node.Show();
        offer.Present();
        yield return Wait.Seconds(DeclineDelay);
        nothankButton.Node.Show();
    }

    IEnumerable<Wait> PopMaterials()
    {
        foreach (var cell in materialCells)
        {
            // Read afresh because this routine runs a second time after the reward has been
            // doubled.
            cell.Text.Value = $"{reward[cell.Type]}";
            cell.Spring.AddForce();
            yield return Wait.Seconds(Beat);
        }
    }

    void OnX2RewardButton()
    {
        if (!HasChosen) offer.Watch(() => StartRoutine(collectX2()));
    }

    IEnumerable<Wait> collectX2()
    {
        // Checked again because the video answers after the press, and the decline button may have
        // been used in between.
        if (HasChosen) yield break;
        showRoutine?.Stop();
        rewarded = true;
        rewardShield.Show();
        x2RewardButton.Node.Active = nothankButton.Node.Active = false;
        // Comes before the texts are set, so that they and PopMaterials show the new amounts: 150
        // coins read 300.
        reward.Double();
        rewardText.Value = $"{reward.Coins}";
        coinHolderSpring.AddForce();
        yield return Wait.Seconds(Beat);
        yield return Wait.For(PopMaterials());

        // Materials handed over count as paid, so the Settle in CloseAndNext does not pay them
        // twice. The same holds for TakeCoins below.
        reward.PayMaterials(static (type, amount) => RewardAttractor.Instance.CollectItem(type, amount));
        UICoinCollect.CollectCoin(reward.TakeCoins(), CloseAndNext);
    }

    void NoThankButtonClicked()
    {
        if (HasChosen) return;
        nothankClicked = true;
        nothankButton.Node.Hide();
        // The first level closes without an interstitial; later ones close only once the ad has
        // called back.
        if (Profile.Instance.Level == 1) CollectWithNothank();
        else Ads.Instance.ShowInterstitial(CollectWithNothank, "nothank_nextrun");
        // Only the materials are paid here. The coins stay owed until CloseAndNext settles them.
        reward.PayMaterials(GameplayUI.Instance.AddItem);
    }

    /// <summary>
    /// The two yoyo loops swell the coins to 1.1 and bring them back before the screen closes.
    /// </summary>
    void CollectWithNothank() => coinGroup.ScaleTo(1.1f, 0.3f).Looped(2, LoopType.Yoyo).OnComplete(CloseAndNext);

    void CloseAndNext()
    {
        reward.Settle();
        Node.Hide();
        GameplayUI.Instance.UIGlobalCoin.HideOverlay();
        GameplayUI.Instance.ItemStackDisplay.HideOverlay();
        if (Profile.Instance.Level == 1) OnboadingManager.Instance.DrawToUpagde();
        if (Profile.Instance.Level == 2) Tweens.Delay(1, OnboadingManager.Instance.DrawToCatchPet).OwnedBy(this);
    }

    /// <summary>One material's number, and the spring that pops it.</summary>
    public sealed record MaterialCell(ItemType Type, Text Text, SpringScale Spring);
}
