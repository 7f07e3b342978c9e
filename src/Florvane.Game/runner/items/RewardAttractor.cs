/*
 * Each reward is first promised to the profile as a pending credit, then a burst is played, and a
 * delay of timeCollect settles the credit. Settling comes before the IsDestroyed check, so a
 * reward is paid even if this component has gone, while sounds and HUD pulses are skipped. Coins
 * go to the profile and materials to the player's ItemStack.
 */
namespace Florvane.Game;

/// <summary>
/// The way in for every granted reward: particles fly to its counter, and a fixed time later it is credited, whatever they do.
/// </summary>
public sealed class RewardAttractor : Component
{
    /// <summary>Real seconds from a burst to its credit.</summary>
    public const float timeCollect = 1.5f;

    static readonly ItemType[] BoxOrder = [ItemType.Candy, ItemType.Mushroom, ItemType.Egg];

    public static RewardAttractor Instance { get; private set; } = null!;

    public required UiParticles coinEmitter { get; init; }
    public required IReadOnlyDictionary<ItemType, UiParticles> itemEmitters { get; init; }
    public required RectNode collectCoinPoint { get; init; }

    public float itemTypeBetwenTime { get; set; } = 0.2f;

    public int itemRewardAmount => DataManager.Instance.WatchVideoRewardItemAmountForx3;

    static GameplayUI Hud => GameplayUI.Instance;

    public void CollectCoinReward1(int rewardCoinAmount, Action? coinMovingComplete)
    {
        // The amount is promised before the particles start, so the credit does not hang on the
        // animation.
        var credit = Profile.Instance.Promise(() => Profile.Instance.EarnCoins(rewardCoinAmount));
        coinEmitter.Origin = collectCoinPoint;
        coinEmitter.Play();
        Tweens.Delay(timeCollect, () =>
        {
            credit.Settle();
            if (IsDestroyed) return;
            coinMovingComplete?.Invoke();
            PlayArrival();
            Hud.UIGlobalCoin.Pulse();
        });
    }

    public void CollectItem(ItemType itemType, int number, Action? complete = null)
    {
        // A type without an emitter is neither promised nor credited, though complete is still
        // called after the delay.
        if (itemEmitters.ContainsKey(itemType)) Fly(itemType, Promise(itemType, number));
        if (complete is not null) Tweens.Delay(timeCollect, complete).OwnedBy(this);
    }

    public void CollectCandy(int amount) => CollectItem(ItemType.Candy, amount);

    public void CollectMushRoom(int amount) => CollectItem(ItemType.Mushroom, amount);

    public void CollectEgg(int amount) => CollectItem(ItemType.Egg, amount);

    /// <summary>Pays out a reward box: each material in turn, from the box.</summary>
    public void CollectItemRewardBox(Node emitPoint)
    {
        foreach (var emitter in itemEmitters.Values) emitter.Origin = emitPoint;
        SoundManager.Instance.PlayOneShot("item_reward_collect");
        // The list is built before the routine starts, so the three credits are promised at once
        // and only the bursts are spaced. At 0.2 seconds apart, the third starts at 0.4 and
        // settles at about 1.9.
        StartRoutine(FlyInTurn([.. BoxOrder.Select(type => (type, Promise(type, itemRewardAmount)))]));
    }

    protected override void OnCreate()
    {
        Instance = this;
        coinEmitter.ParticleFinished += static () => Hud.UIGlobalCoin.Pulse();
        // Collecting zero adds nothing to the block but raises OnItemCollect, which redraws the
        // HUD bar and pulses the cell.
        foreach (var (type, emitter) in itemEmitters) emitter.ParticleFinished += () => Player.Instance.itemStack.Collect(type, 0);
    }

    static PendingCredit Promise(ItemType type, int amount) =>
        Profile.Instance.Promise(() => Player.Instance.itemStack.Collect(type, amount));

    static void PlayArrival() => SoundManager.Instance.PlayOneShot("item_coin_collect");

    IEnumerable<Wait> FlyInTurn(List<(ItemType Type, PendingCredit Credit)> rewards)
    {
        foreach (var (type, credit) in rewards)
        {
            Fly(type, credit);
            yield return Wait.Seconds(itemTypeBetwenTime);
        }
    }

    void Fly(ItemType type, PendingCredit credit)
    {
        itemEmitters[type].Play();
        Tweens.Delay(timeCollect, () =>
        {
            credit.Settle();
            if (IsDestroyed) return;
            Hud.ItemStackDisplay.RequetScaleAnimation(type);
            PlayArrival();
        });
    }
}
