/*
 * Grants coins in two ways: CollectCoin and Collect hand the whole sum to RewardAttractor, while
 * IE_Collect flies icons to targetPoint and earns coinValue as each one lands.
 */
namespace Florvane.Game;

/// <summary>Grants coins with a fly-in.</summary>
public sealed class UICoinCollect : IconFlyIn
{
    public required RectNode targetPoint { get; init; }

    public static void CollectCoin(int coinAmount, Action? complete = null) =>
        GameplayUI.Instance.UICoinCollect.Collect(coinAmount, complete);

    public void Collect(int amount, Action? onComplete) => RewardAttractor.Instance.CollectCoinReward1(amount, onComplete);

    /// <summary>Flies <paramref name="amount"/> coins that are each credited on arrival.</summary>
    public IEnumerable<Wait> IE_Collect(int amount, int coinValue, Action? onComplete)
    {
        return Fly(DataManager.Instance.CoinIcon, amount, targetPoint, shrinkDelay: 0, Credit, () => onComplete?.Invoke());

        // Runs per arriving icon, so 5 icons with a coinValue of 20 earn 100 coins.
        void Credit()
        {
            Profile.Instance.EarnCoins(coinValue);
            Log.Info($"Add coin: {coinValue}");
        }
    }
}
