/*
 * Sells the materials listed in Contents, a list that both fills the labels and decides what
 * Collect grants. Refresh shows either the buy button or the video button according to the
 * balance, on enabling and on coin changes. Both buttons end in Collect: Buy gets there after
 * spending the price, the other through offer.Watch.
 */
namespace Florvane.Game;

/// <summary>A bundle of materials for coins or, when the player is short of them, for a video.</summary>
public abstract class ComboReward(string placement, string videoEvent, DolarOutFrom coinSink) : Component
{
    readonly VideoOffer offer = new(placement, videoEvent);

    public required int candyNumber { get; init; }
    public required int mushroomNumber { get; init; }
    public required int requestTradeCoinNumber { get; init; }
    public required Text candyText { get; init; }
    public required Text mushroomText { get; init; }
    public required Text coinText { get; init; }
    public required Button adsButton { get; init; }
    public required Button buyButton { get; init; }

    protected virtual (ItemType Type, int Number, Text Label)[] Contents =>
        [(ItemType.Candy, candyNumber, candyText), (ItemType.Mushroom, mushroomNumber, mushroomText)];

    /// <summary>
    /// A balance equal to the price is enough: 500 coins buy a bundle that costs 500.
    /// </summary>
    bool IsAffordable => Profile.Instance.CoinAmount >= requestTradeCoinNumber;

    protected override void OnCreate()
    {
        foreach (var (_, number, label) in Contents) label.SetNumber(number);
        coinText.SetNumber(requestTradeCoinNumber);
        buyButton.Clicked += Buy;
        adsButton.Clicked += () => offer.Watch(Collect);
        // Held until OnDestroy, so the buttons follow the balance even while the panel is
        // disabled. The event is static and would otherwise keep calling a destroyed panel.
        Profile.OnCoinChanged += Refresh;
    }

    protected override void OnDestroy() => Profile.OnCoinChanged -= Refresh;

    protected override void OnEnable()
    {
        Refresh();
        if (!IsAffordable) offer.Present();
    }

    void Refresh()
    {
        buyButton.Node.Active = IsAffordable;
        adsButton.Node.Active = !IsAffordable;
    }

    void Buy()
    {
        // The button may have been drawn before a stall took its price.
        if (!Profile.Instance.TrySpendCoins(requestTradeCoinNumber))
        {
            Refresh();
            return;
        }
        Analytic.DolaOut(requestTradeCoinNumber, coinSink);
        Collect();
    }

    void Collect()
    {
        SoundManager.Instance.PlayOneShot("buy_change_thanh_cong");
        foreach (var (type, number, _) in Contents) RewardAttractor.Instance.CollectItem(type, number, null);
    }
}
