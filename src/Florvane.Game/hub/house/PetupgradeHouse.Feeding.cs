/*
 * Moves materials from the player's block into the companion's in timed passes. checkSpenting
 * starts IE_Spent, which splits each material into chunks and runs one IE_SpentOneType for each, a
 * tenth of a second apart. A chunk leaves the player's block at once, while the pet's side waits
 * in chunksInFlight until Receive settles it. Once the flights are over, the pass upgrades the pet
 * if its level is paid, waits out any form change and suggests the next stop.
 */
namespace Florvane.Game;

public sealed partial class PetupgradeHouse
{
    const int maxSpentNumber = 10;
    const float ChunkInterval = 0.1f;

    /// <summary>
    /// Credits for chunks that have left the player but not yet reached the pet; a pass cannot
    /// finish while any remain.
    /// </summary>
    readonly List<PendingCredit> chunksInFlight = [];
    bool spenting;
    int enterLevelPet;

    /// <summary>One flying portion of a material.</summary>
    public sealed record ItemSpentData(ItemType Type, int Number);

    public required SpringScale springScale { get; init; }
    public required Tovi.SpringComposite candyItemSpring { get; init; }
    public required Tovi.SpringComposite mushroomItemSpring { get; init; }
    public required Tovi.SpringComposite eggItemSpring { get; init; }

    static ItemBlock Carried => Profile.Instance.UserData.CurrentBlock;
    static bool HasSomethingToFeed => !isPetMaxLevel && CanSpent(Carried, storeData.Block);

    public static bool CanSpent(ItemBlock playerBlock, ItemBlock petBlock)
    {
        foreach (var type in petBlock.items)
            if (petBlock.ExistItemType(type) && playerBlock.ExistItemType(type)) return true;
        return false;
    }

    /// <summary>
    /// The pet's block holds what it still needs, so the smaller count wins: needing 30 while the
    /// player carries 12 gives 12.
    /// </summary>
    public static int GetSpentItemCount(ItemType type) => Math.Min(storeData.Block.GetItemCount(type), Carried.GetItemCount(type));

    /// <summary>Splits what can be fed of a material into at most ten chunks; the last takes the remainder.</summary>
    public static List<ItemSpentData> GetListSpent(ItemType type, out int spentOutNumber)
    {
        int amount = isPetMaxLevel ? 0 : GetSpentItemCount(type);
        // An amount of 23 makes 10 chunks, nine of 2 and a last one of 5; an amount of 7 makes 7
        // chunks of 1. For 0 the range is empty, so the division by count is not run.
        int count = Math.Clamp(amount, 0, maxSpentNumber);
        spentOutNumber = amount;
        return [.. Enumerable.Range(1, count).Select(nth => new ItemSpentData(type, amount / count + (nth == count ? amount % count : 0)))];
    }

    public bool PlayerCanSpentItem() => spenting || HasSomethingToFeed;

    void checkSpenting()
    {
        // A second pass would split the same carried items again, and a form change has to finish
        // before more is fed.
        if (spenting || upgradeForming) return;
        if (HasSomethingToFeed) StartRoutine(IE_Spent());
        else if (Profile.Instance.UserData.isShowTutUpragde) OnboadingManager.Instance.DrawToPvp();
    }

    IEnumerable<Wait> IE_Spent()
    {
        // Kept for the whole pass, so chunks still count for this pet if storeData comes to point
        // at another.
        var fed = storeData;
        var candy = GetListSpent(ItemType.Candy, out int candyOut);
        var egg = GetListSpent(ItemType.Egg, out int eggOut);
        var mushroom = GetListSpent(ItemType.Mushroom, out int mushroomOut);

        spenting = true;
        var candyFlight = StartRoutine(IE_SpentOneType(candy, fed));
        yield return Wait.Seconds(ChunkInterval);
        var eggFlight = StartRoutine(IE_SpentOneType(egg, fed));
        yield return Wait.Seconds(ChunkInterval);
        var mushroomFlight = StartRoutine(IE_SpentOneType(mushroom, fed));
        // A finished routine has only launched its chunks; the empty list shows that they have
        // landed too.
        yield return Wait.Until(() => candyFlight.IsDone && eggFlight.IsDone && mushroomFlight.IsDone && chunksInFlight.Count == 0);

        // A pet that was swapped out meanwhile takes its level when it next sits down.
        if (IsLevelPaid) UpgradePet();
        // spenting stays true through the form change, so PlayerCanSpentItem keeps answering yes
        // until the pass is really over.
        yield return Wait.While(() => upgradeForming);
        spenting = false;
        SuggestNextStop();
        Analytic.LogUpdatePet(fed.Name, fed.Level, fed.Level - enterLevelPet, candyOut, mushroomOut, eggOut);
    }

    IEnumerable<Wait> IE_SpentOneType(List<ItemSpentData> items, PetStoreData fed)
    {
        var stack = Player.Instance.ItemStack;
        foreach (var chunk in items)
        {
            // If the player no longer holds enough, this material stops here, while the others
            // carry on.
            if (!Carried.MinusItem(chunk.Type, chunk.Number)) yield break;
            GameplayUI.Instance.ItemStackDisplay.DisplayPlayerItem();
            GameplayUI.Instance.ItemStackDisplay.RequetScaleAnimation(chunk.Type);
            var credit = Profile.Instance.Promise(() => fed.Block.MinusItem(chunk.Type, chunk.Number));
            chunksInFlight.Add(credit);
            stack.StartRoutine(stack.IE_Spent(this, chunk, () => Receive(chunk.Type, credit)));
            yield return Wait.Seconds(ChunkInterval);
        }
    }

    void Receive(ItemType type, PendingCredit credit)
    {
        // AbandonPass may have settled this credit and emptied the list already; a late landing
        // must not count again.
        if (!chunksInFlight.Remove(credit)) return;
        credit.Settle();
        springScale.AddForce();
        UpdateDisplayPopup();
        Item.MakeFxCollect(type, receiveItemPoint.Position + Rng.InsideUnitSphere);
        (type switch { ItemType.Candy => candyItemSpring, ItemType.Mushroom => mushroomItemSpring, _ => eggItemSpring }).Pulse();
    }

    /// <summary>Ends a pass early. What has left the player's hands still reaches the pet.</summary>
    void AbandonPass()
    {
        // Settled before the list is cleared, since the items are already gone from the player's
        // block.
        chunksInFlight.ForEach(credit => credit.Settle());
        chunksInFlight.Clear();
        spenting = false;
    }

    static void SuggestNextStop()
    {
        // No hint is needed while the pet can still be fed. Otherwise empty hands lead to the
        // shop, and leftovers the pet cannot use lead to the change shop once past level 1; saved
        // flags limit each of these two hints to one showing.
        if (CanSpent(Carried, storeData.Block)) return;
        var saved = Profile.Instance.UserData;
        if (saved.Level == 1) OnboadingManager.Instance.DrawToPvp();
        if (Carried.IsEmpty() && !saved.isBuyShopHinted)
        {
            saved.isBuyShopHinted = true;
            HintLocaltionManager.Instance.CheckShowHint(HintLocalType.Shop);
        }
        else if (!Carried.IsEmpty() && saved.Level > 1 && !saved.isChangeShopHinted)
        {
            saved.isChangeShopHinted = true;
            HintLocaltionManager.Instance.CheckShowHint(HintLocalType.ChangeShop);
        }
    }
}
