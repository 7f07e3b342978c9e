namespace Florvane.Game;

/// <summary>Offers coins or a material for a video.</summary>
public sealed class UIPopupAds : Component
{
    VideoOffer offer = null!;
    Action? adsComplete;

    public enum ShowType { Coin, Candy, Mushroom, Egg }

    public required Button adsButton { get; init; }
    public required Button closeButton { get; init; }
    public required Text numberText { get; init; }

    /// <summary>One icon for each <see cref="ShowType"/>.</summary>
    public required Node[] showTypes { get; init; }

    public static ShowType ShowTypeOf(ItemType type) => Enum.IsDefined(type) ? (ShowType)(type + 1) : ShowType.Coin;

    public void Show(int number, ShowType showType, string adplacement, Action complete)
    {
        Node.Show();
        numberText.Value = $"+{number}";
        adsComplete = complete;
        for (int i = 0; i < showTypes.Length; i++) showTypes[i].Active = i == (int)showType;
        string goods = showType == ShowType.Coin ? "dollar" : showType.ToString().ToLowerInvariant();
        offer = new(adplacement, action =>
        {
            if (action == VideoAction.Succces) Analytic.LogRewardVideoWithParameter(adplacement, action, [new(goods, number)]);
            else Analytic.LogRewardVideo(adplacement, action);
        });
        offer.Present();
    }

    /// <summary>The standing offer of a purse of coins.</summary>
    public void OfferCoins(string placement)
    {
        int coins = DataManager.Instance.WatchVideoRewardCoinAmount;
        Show(coins, ShowType.Coin, placement, () => UICoinCollect.CollectCoin(coins, null));
    }

    protected override void OnCreate()
    {
        adsButton.Clicked += () => offer.Watch(() => Close(adsComplete));
        closeButton.Clicked += () => Close(grant: null);
    }

    // However the popup goes, a level reset included, the sites must be free to make their offer again.
    protected override void OnDisable() => CoinUnlockBuilding.IsShowingUIPoupAds = false;

    void Close(Action? grant)
    {
        adsComplete = null;
        // The grant waits for the interstitial, and a player who quits during that has still earned it.
        var earned = grant is null ? null : Profile.Instance.Promise(grant);
        Ads.Instance.ShowInterstitial(() =>
        {
            Node.Hide();
            earned?.Settle();
        }, "close_rewarditem");
        if (Profile.Instance.Level == 1) OnboadingManager.Instance.EndBuildStep();
    }
}
