namespace Florvane.Playtest;

/// <summary>What a player who knows the island does there in a day.</summary>
sealed class IslandChores(GameDriver game, PlayStyle style, Func<BattlePilot> fighter)
{
    /// <summary>Fewer coins or materials than this are not worth the walk.</summary>
    const int WorthAWalk = 30;

    const int MostTrades = 4, MostMeals = 3;

    static readonly BuildingType[] BuildingOrder =
        [BuildingType.ShopTrader, BuildingType.ShopChange, BuildingType.CatchPet, BuildingType.Battle, BuildingType.PetHouse];

    readonly IslandWalker walker = new(game);
    readonly ScreenPilot screens = new(game);

    static Profile Profile => Profile.Instance;
    static HatchManager Nest => HatchManager.Instance;
    static ItemBlock Carried => Profile.UserData.CurrentBlock;
    static ItemType Scarcest => Enum.GetValues<ItemType>().MinBy(Carried.GetItemCount);
    static IEnumerable<PetStoreData> Fighters => Profile.UserData.collectedPets.Where(pet => !pet.IsHacthed);
    static IEnumerable<PetStoreData> Growing => Fighters.Where(pet => pet.Level < PetData.MaxLevel);
    static CoinUnlockBuilding? NextSite => BuildingOrder.Select(IslandWalker.Site).FirstOrDefault(site => !site.IsUnlocked);

    public void DoAll()
    {
        Action[] chores = [WelcomeHatchling, TakeGifts, Feed, Duel, Catch, Build, Shop, Merge];
        foreach (var chore in chores)
        {
            walker.Await(() => !InteractArea.Block);
            chore();
        }
    }

    void WelcomeHatchling()
    {
        if (Nest.HatchState != HatchState.Complete) return;
        screens.CheckEgg();
        screens.Welcome();
    }

    void TakeGifts()
    {
        if (style.Shops && DailyReward.CanClaim) screens.ClaimGift();
        if (!style.TakesEveryVideo) return;
        walker.OpenCoinBox();
        if (Growing.Any()) walker.OpenItemBox();
    }

    /// <summary>The strongest pet that can still grow eats first: it is the nearest to a merge, and the most use in a battle.</summary>
    void Feed()
    {
        for (int meal = 0; meal < MostMeals; meal++)
        {
            if (Growing.MaxBy(pet => pet.Level) is not { } hungry || !PetupgradeHouse.CanSpent(Carried, hungry.Block)) return;
            if (hungry.Name != Profile.CurrentPet) screens.ChooseCompanion(hungry.Name);
            walker.Feed();
            walker.StepOff();
        }
    }

    void Duel()
    {
        walker.Challenge();
        fighter().Play();
    }

    /// <summary>A legend when one waits; otherwise a wild pet, unless there are mouths enough to feed.</summary>
    void Catch()
    {
        var (pedestal, meadow) = (Gameplay.Instance.LengenaryPet.interactArea, Gameplay.Instance.CatchPetLandManager.activePets);
        bool wantsPet = Growing.Count() < 2 || Fighters.Count() < UIChoicePetBattle.MAX_PET;
        if (style.Videos != Videos.None && pedestal.IsRunning && IslandWalker.Site(BuildingType.CatchPet).IsUnlocked) walker.MeetLegend();
        else if (wantsPet && meadow.MinBy(pet => pet.Level) is { } wild) walker.MeetWildPet(wild);
        else return;
        if (screens.AcceptCatch()) fighter().Play();
    }

    /// <summary>Saves up for one site at a time. A careless player pays in whatever they have.</summary>
    void Build()
    {
        if (NextSite is { } site && Profile.CoinAmount >= (style.Shops ? site.remainCoin : WorthAWalk)) walker.Pay(site.type);
    }

    /// <summary>Evens out the materials for tomorrow, and buys more once there is nothing left to build.</summary>
    void Shop()
    {
        if (!style.Shops || !Growing.Any()) return;
        int swaps = (Carried.numbers.Max() - Carried.numbers.Min()) / (2 * GameSetting.Instance.MaxTraderItemNumber);
        if (swaps > 1 && IslandWalker.Site(BuildingType.ShopChange).IsUnlocked)
            walker.Trade(IslandWalker.Stall<MaterialTrader>(Scarcest), Math.Min(swaps, MostTrades));

        var chest = Scenes.FindAll<Combo2Reward>(includeInactive: true)[0];
        while (NextSite is null && Profile.CoinAmount >= chest.requestTradeCoinNumber) screens.BuyBundle(big: true);
    }

    void Merge()
    {
        if (Nest.HatchState != HatchState.None || !Nest.CanHatching()) return;
        walker.VisitHatchery();
        screens.Merge(Nest.canMergePets[0], Nest.canMergePets[1]);
        if (style.TakesEveryVideo) screens.HurryEgg();
        if (Nest.HatchState == HatchState.Complete) screens.Welcome();
        else screens.LeaveNest();
    }
}
