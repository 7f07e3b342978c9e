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

    /// <summary>
    /// Takes the price of the offer that is shown, and says how much it buys; false, taking nothing, when the player no longer has it.
    /// </summary>
    protected abstract bool TryTakePrice(out int amount);

    /// <summary>Sends the goods, whose price has been taken already. They arrive even if the game closes first.</summary>
    protected virtual void TradeNow(int amount)
    {
        if (uiDisplay.UsingAds) uiDisplay.Hide();
        claimingReward = true;
        RewardAttractor.Instance.CollectItem(resultType, amount, () =>
        {
            claimingReward = false;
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
        // Stepping out and in again must not trade twice while the goods are still on their way.
        if (claimingReward) return;
        if (uiDisplay.UsingAds) GameplayUI.Instance.UIPopupAds.Show(VideoAmount, UIPopupAds.ShowTypeOf(resultType), VideoPlacement, () => TradeNow(VideoAmount));
        else if (TryTakePrice(out int amount)) TradeNow(amount);
        else
        {
            // Another stall took the purse since this offer was drawn: offer again from what is left.
            interactArea.ResetFill(0);
            LoadDisplay();
        }
    }
}
