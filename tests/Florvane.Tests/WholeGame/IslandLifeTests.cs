/*
 * Plays one new player's game from the first screens to a caught legendary pet, through the
 * drivers for island, screens, runs and battle. The steps share one running game and its save, so
 * their order matters: coins earned for building must also cover the stalls and bundles, and two
 * raised parents are needed before the merge. Most spending and earning goes through a helper that
 * compares the purse before and after, so a wrong amount fails at the step that caused it.
 */
namespace Florvane.Tests;

/// <summary>Everything that the island offers, in one life of one new player who does nothing but touch the screen.</summary>
public sealed class IslandLifeTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();

    /// <summary>
    /// Built on first use, because a field initializer can't read another instance member such as
    /// game.
    /// </summary>
    IslandWalker Walker => field ??= new(game);
    ScreenPilot Screens => field ??= new(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_can_do_it_all()
    {
        game.FrameRate = 30;
        new GuidedPlayer(game) { Steering = RunSkill.Careful }.PlayUntilDay(3);
        Run();
        BuildEverything();
        UseEveryStall();
        ClaimGift();
        foreach (bool big in (bool[])[false, true]) BuyBundle(big);

        // Copied now, since the collection grows later and the last check needs the starting pets
        // in their order.
        string[] parents = [.. Save.collectedPets.Select(pet => pet.Name)];
        foreach (string pet in parents) Raise(pet);
        Walker.VisitHatchery();
        Screens.ReadStory();
        Screens.Merge(parents[0], parents[1]);

        int[] purse = Purse();
        game.Calendar += TimeSpan.FromMinutes(2);
        game.Relaunch();
        game.PassLoading();
        Assert.Equal(purse, Purse());
        Assert.Equal(HatchState.Hatching, HatchManager.Instance.HatchState);
        Assert.InRange(HatchManager.Instance.GetHatchPercent(), 0.55f, 0.6f);

        game.Calendar += TimeSpan.FromDays(1);
        Run();
        Screens.CheckEgg();
        Screens.Welcome(previewsSkill: true);
        ClaimGift();

        Raise("Molbo");
        // Each pass plays another day, until the legendary pet's area is running; nothing else
        // ends the loop.
        while (!Gameplay.Instance.LengenaryPet.interactArea.IsRunning)
        {
            Walker.LeaveDay();
            Run();
        }
        Walker.MeetLegend();
        Screens.AcceptCatch();
        new BattlePilot(game) { TakesVideos = true }.Play();
        Walker.LeaveDay();

        Assert.Equal([.. parents, "Molbo", "Anita"], Save.collectedPets.Select(pet => pet.Name));
        Assert.Equal((10, 2), (Save.Level, DailyReward.Day));
    }

    void Run() => new RunPilot(game, RunSkill.Careful).Play();

    /// <summary>Coins, then candy, mushrooms and eggs.</summary>
    static int[] Purse() => [Save.CoinAmount, .. Save.CurrentBlock.numbers];

    /// <summary>Does something that must change the purse by exactly so much.</summary>
    static void Changes(int[] by, Action act)
    {
        // With a purse of [500, 3, 0, 1] and a change of [-100, 0, 0, 2], the purse must end as
        // [400, 3, 0, 3]. Zip stops at the shorter array, so the change needs all four entries.
        int[] before = Purse();
        act();
        Assert.Equal(before.Zip(by, (had, change) => had + change), Purse());
    }

    void Earn(int coins)
    {
        int box = DataManager.Instance.WatchVideoRewardCoinAmount;
        // The count is fixed before the first box, and the loop runs once more than the quotient.
        // With 300 coins, a target of 1000 and boxes of 200, 700 / 200 gives 3, so four boxes
        // bring 1100.
        for (int boxes = (coins - Save.CoinAmount) / box; boxes >= 0; boxes--) Changes([box, 0, 0, 0], () => Walker.OpenCoinBox());
    }

    void BuildEverything()
    {
        int owed = Scenes.FindAll<CoinUnlockBuilding>().Sum(site => site.remainCoin);
        Earn(owed + 500);
        Changes([-owed, 0, 0, 0], () =>
        {
            foreach (var type in Enum.GetValues<BuildingType>()) Assert.True(Walker.Pay(type));
        });
    }

    void UseEveryStall()
    {
        var rates = GameSetting.Instance.BuyTraders;
        // Totals follow the order of ItemType, which must match the purse's order after coins.
        int[] bought = [.. Enum.GetValues<ItemType>().Select(type => rates.Where(rate => rate.ResultType == type).Sum(rate => rate.ResultNumber))];
        Changes([-rates.Sum(rate => rate.CoinNumber), .. bought], () =>
        {
            foreach (var type in Enum.GetValues<ItemType>()) Walker.Trade(IslandWalker.Stall<DollarTrader>(type));
        });

        // Each exchange gives one for one, so only the sum of the three stays the same.
        int goods = Save.CurrentBlock.Count();
        foreach (var type in Enum.GetValues<ItemType>()) Walker.Trade(IslandWalker.Stall<MaterialTrader>(type));
        Assert.Equal(goods, Save.CurrentBlock.Count());
    }

    void ClaimGift()
    {
        var gift = Scenes.Find<DailyReward>(includeInactive: true)!;
        // The gift lands in the candy slot. Its amount is worked out before the claim runs, so it
        // uses the day as it stood; with 7 rewards, day 9 takes index 2.
        Changes([0, gift.RewardCoins[DailyReward.Day % gift.RewardCoins.Length], 0, 0], () => Assert.True(Screens.ClaimGift()));
    }

    /// <summary>Buys a bundle for its price in coins, which the player has by now.</summary>
    void BuyBundle(bool big)
    {
        ComboReward bundle = big ? Scenes.Find<Combo2Reward>(includeInactive: true)! : Scenes.Find<Combo1Reward>(includeInactive: true)!;
        int eggs = bundle is Combo2Reward chest ? chest.eggNumber : 0;
        Assert.True(Save.CoinAmount >= bundle.requestTradeCoinNumber);
        Changes([-bundle.requestTradeCoinNumber, bundle.candyNumber, bundle.mushroomNumber, eggs], () => Screens.BuyBundle(big));
    }

    /// <summary>Makes a pet the companion, and feeds it to the top from reward boxes, for exactly what its levels cost.</summary>
    void Raise(string pet)
    {
        // Off the house's pad, or the new companion would start eating before the purse is read.
        Walker.StepOff();
        Screens.ChooseCompanion(pet);
        var fed = Profile.Instance.CurrentPetStoreData;
        var data = PetDataManager.Instance.GetPetData(pet);
        // Whole levels above the current one, plus what the current level still needs. From level
        // 1 with a top of 4, that is levels 2 and 3 and the pet's own block. A pet already at the
        // top would make the count negative, and Range would throw.
        var costs = Enumerable.Range(fed.Level + 1, PetData.MaxLevel - 1 - fed.Level).Select(data.GetUpgradeBlock).Append(fed.Block);
        // Filling the array runs the lazy query here, before feeding starts.
        int[] cost = [0, .. Enum.GetValues<ItemType>().Select(type => costs.Sum(block => block.GetItemCount(type)))];
        int boxes = 0;
        int[] before = Purse();
        for (int meal = 0; meal < 10 && fed.Level < PetData.MaxLevel; meal++)
        {
            for (int box = 0; box < 3; box++, boxes++) Walker.OpenItemBox();
            Walker.Feed();
        }
        Assert.Equal(PetData.MaxLevel, fed.Level);
        int boxed = DataManager.Instance.WatchVideoRewardItemAmountForx3 * boxes;
        // Each box adds the same amount to all three goods, and coins stay put. Six boxes of 5
        // with 4 candy and a cost of 20 must leave 14.
        Assert.Equal(before.Select((had, i) => had + (i > 0 ? boxed : 0) - cost[i]), Purse());
    }
}
