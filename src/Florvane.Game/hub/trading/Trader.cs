namespace Florvane.Game;

/// <summary>A stall that gives one material, for a price or, to a player with nothing to pay, for a video.</summary>
public abstract class Trader : Component
{
    bool claimingReward;

    public UITradeDisplay uiDisplay { get; init; } = null!;
    public ItemType resultType { get; init; }
    public InteractArea interactArea => field ??= Node.GetInChildren<InteractArea>();

    protected static int VideoAmount => DataManager.Instance.WatchVideoRewardItemAmountForOne;
    protected abstract string VideoPlacement { get; }

    /// <summary>Works out the offer from what the player has, and shows it.</summary>
    protected abstract void LoadDisplay();

    /// <summary>Carries out the offer that is shown.</summary>
    protected abstract void CompleteTrader();

    /// <summary>Sends the goods. They are paid for as they arrive, even if the game closes first.</summary>
    protected void TradeNow(int amount, Action pay)
    {
        if (uiDisplay.UsingAds) uiDisplay.Hide();
        claimingReward = true;
        var payment = Profile.Instance.Promise(pay);
        RewardAttractor.Instance.CollectItem(resultType, amount, () =>
        {
            claimingReward = false;
            payment.Settle();
            GameplayUI.Instance.ItemStackDisplay.DisplayPlayerItem();
            interactArea.ResetFill(0);
            if (interactArea.isPlayerInside) LoadDisplay();
        });
        SoundManager.Instance.PlayOneShot("buy_change_thanh_cong");
    }

    protected override void OnCreate()
    {
        interactArea.onAmountLoad += OnFillAmount;
        interactArea.OnFillDone += DoTrade;
        interactArea.OnPlayerExit += uiDisplay.Hide;
        uiDisplay.Hide();
    }

    void OnFillAmount(float fill)
    {
        uiDisplay.UpdateFill(fill);
        if (fill > 0 && !claimingReward) LoadDisplay();
    }

    void DoTrade()
    {
        // Stepping out and in again must not buy twice with a price that has yet to be taken.
        if (claimingReward) return;
        if (!uiDisplay.UsingAds) CompleteTrader();
        else GameplayUI.Instance.UIPopupAds.Show(VideoAmount, UIPopupAds.ShowTypeOf(resultType), VideoPlacement, CompleteTrader);
    }
}
