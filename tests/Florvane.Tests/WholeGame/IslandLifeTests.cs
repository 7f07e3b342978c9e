namespace Florvane.Tests;

/// <summary>Everything that the island offers, in one life of one new player who does nothing but touch the screen.</summary>
public sealed class IslandLifeTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();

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
        Assert.True(Screens.ClaimGift());
        foreach (bool big in (bool[])[false, true]) Screens.BuyBundle(big, watchesVideo: true);

        string[] parents = [.. Save.collectedPets.Select(pet => pet.Name)];
        foreach (string pet in parents) Raise(pet);
        Walker.VisitHatchery();
        Screens.ReadStory();
        Screens.Merge(parents[0], parents[1]);

        int[] purse = [Save.CoinAmount, .. Save.CurrentBlock.numbers];
        game.Calendar += TimeSpan.FromDays(1);
        game.Relaunch();
        game.PassLoading();
        Assert.Equal(purse, (int[])[Save.CoinAmount, .. Save.CurrentBlock.numbers]);
        Run();
        Screens.CheckEgg();
        Screens.Welcome(previewsSkill: true);
        Assert.True(Screens.ClaimGift());

        Raise("Molbo");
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

    void Earn(int coins)
    {
        for (int boxes = (coins - Save.CoinAmount) / DataManager.Instance.WatchVideoRewardCoinAmount; boxes >= 0; boxes--)
            Walker.OpenCoinBox();
    }

    void BuildEverything()
    {
        int owed = Scenes.FindAll<CoinUnlockBuilding>().Sum(site => site.remainCoin);
        Earn(owed + 500);
        int left = Save.CoinAmount - owed;
        foreach (var type in Enum.GetValues<BuildingType>()) Assert.True(Walker.Pay(type));
        Assert.Equal(left, Save.CoinAmount);
    }

    void UseEveryStall()
    {
        int coins = Save.CoinAmount;
        int goods = Save.CurrentBlock.Count();
        var rates = GameSetting.Instance.BuyTraders;
        foreach (var type in Enum.GetValues<ItemType>()) Walker.Trade(IslandWalker.Stall<DollarTrader>(type));
        foreach (var type in Enum.GetValues<ItemType>()) Walker.Trade(IslandWalker.Stall<MaterialTrader>(type));
        Assert.Equal(coins - rates.Sum(rate => rate.CoinNumber), Save.CoinAmount);
        Assert.Equal(goods + rates.Sum(rate => rate.ResultNumber), Save.CurrentBlock.Count());
    }

    void Raise(string pet)
    {
        Screens.ChooseCompanion(pet);
        for (int meal = 0; meal < 10 && Profile.Instance.CurrentPetStoreData.Level < PetData.MaxLevel; meal++)
        {
            for (int box = 0; box < 3; box++) Walker.OpenItemBox();
            Walker.Feed();
        }
        Assert.Equal(PetData.MaxLevel, Profile.Instance.CurrentPetStoreData.Level);
    }
}
