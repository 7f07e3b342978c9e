/*
 * Checks that counts already at int.MaxValue neither wrap around nor move when the game raises
 * them, and that they survive a restart. A case writes the count into a save, Start launches the
 * game with it, and a helper method then plays the real action: a duel, a catch, a video, an ad, a
 * day or a gift. Because a capped count looks the same whether or not anything happened, most
 * helpers also assert that their action really took place. Two further tests cover the level strip
 * and the clock of time played.
 */
namespace Florvane.Tests;

/// <summary>Saves whose counts stand at the largest whole number, played through what raises each of them.</summary>
public sealed class CountTests : GameFixture
{
    const int Top = int.MaxValue;

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and finds its delegates
    /// here. Write runs before the game starts and Raise while it runs. Counts is a function, so it
    /// reads the current Save anew after the restart.
    /// </summary>
    static readonly Dictionary<string, (Action<UserData> Write, Action<CountTests> Raise, Func<long[]> Counts)> Cases = new()
    {
        ["a won duel"] = (save => save.EnemyIndex = save.LevelPvp = Top, test => test.WinDuel(), () => [Save.EnemyIndex, Save.LevelPvp]),
        ["a caught pet"] = (
            save =>
            {
                save.CatchPetIndex = save.CatchedPetCount = Top;
                save.collectedPets.ForEach(pet => pet.Level = PetData.MaxLevel);
            },
            test => test.CatchWildPet(),
            () => [Save.CatchPetIndex, Save.CatchedPetCount, Profile.Instance.LevelCatchPet]),
        ["a rewarded video"] = (save => save.rewardIndex = Top, test => test.WatchVideo(), () => [Save.rewardIndex]),
        ["a launch and an ad"] = (save => save.PlayNumber = Top, test => test.SeeAd(), () => [Save.PlayNumber]),
        ["the fifth day's skin"] = (save => save.NextSkinShowIndex = Top, test => test.WinFifthDay(), () => [Save.NextSkinShowIndex]),
        ["the next day"] = (save => save.Level = Top, test => test.LeaveDay(), () => [Save.Level]),
        ["the daily gift"] = (_ => { }, test => test.ClaimGift(), () => [DailyReward.Day]),
    };

    [Theory]
    [InlineData("a won duel")]
    [InlineData("a caught pet")]
    [InlineData("a rewarded video")]
    [InlineData("a launch and an ad")]
    [InlineData("the fifth day's skin")]
    [InlineData("the next day")]
    [InlineData("the daily gift")]
    public void A_count_at_the_top_stays_there_through_what_raises_it_and_a_restart(string raisedBy)
    {
        var (write, raise, counts) = Cases[raisedBy];
        // Day 5 suits the skin case, which has to win the fifth day; the case of the next day
        // overwrites Level with its own value.
        var save = BattleGround.Veteran(day: 5);
        write(save);
        Start(save);

        raise(this);
        Assert.All(counts(), count => Assert.Equal(Top, count));

        Restart();
        Assert.All(counts(), count => Assert.Equal(Top, count));
    }

    // Each slot as the menu draws it: its day and whether it is passed, today or to come, or the block's skin.
    [Theory]
    [InlineData(7, "6 passed", "7 today", "skin", "9 to come", "10 to come")]
    [InlineData(Top - 1, "2147483646 today", "2147483647 to come", "2147483647 to come", "2147483647 to come", "2147483647 to come")]
    [InlineData(Top, "2147483646 passed", "2147483647 today", "2147483647 to come", "2147483647 to come", "2147483647 to come")]
    public void The_level_strip_counts_its_days_up_to_the_top_and_draws_only_the_days_before_today_as_passed(int day, params string[] slots)
    {
        Start(Saves.OnDay(day, ("Bizun", 1)));
        Game.Until(() => Game.IsShown(Hud.UILevelProgress));

        // Slots come in blocks of five days: day 7 lies in the block from 6 to 10. Day 2147483646
        // opens a block and 2147483647 is its second, so the remaining slots would pass the
        // largest int and repeat it instead. On the last day these repeats must read as to come,
        // although their number equals today's.
        Assert.Equal(slots, Hud.UILevelProgress.levelProgressItems.Select(Shown));

        // The gift box replaces the number, so it is tested first; a sprite that is neither
        // bg_pass nor bg_current counts as to come.
        static string Shown(LevelProgressItem slot) => slot.giftBoxImage.Node.Active
            ? "skin"
            : $"{slot.levelText.Value} {(slot.bgImage.Sprite == slot.bg_pass ? "passed" : slot.bgImage.Sprite == slot.bg_current ? "today" : "to come")}";
    }

    [Fact]
    public void The_clock_of_time_played_stops_at_the_longest_time_that_it_can_show()
    {
        var save = Saves.OnDay(3, ("Bizun", 1));
        save.Debug = true;
        save.TickTime = long.MaxValue;
        Start(save);

        Game.Wait(2.5f);

        // TimeSpan.MaxValue holds a little over 922337203685 seconds, and the integer division
        // drops the rest. The count starts far above that and must come down to it.
        Assert.Equal(TimeSpan.MaxValue.Ticks / TimeSpan.TicksPerSecond, Save.TickTime);
    }

    void WinDuel()
    {
        BattleGround.OnIsland(Game);
        // Standing in the gate's area is what brings up the versus screen, so the player is moved
        // there before the wait.
        Player.Instance.Teleport(Gameplay.Instance.DuelGate.interactArea.Node.Position);
        Game.Until(() => Hud.VsLoadingBattle.Node.Active);
        Assert.True(new BattlePilot(Game).Play());
        Assert.Equal(GameplayState.Upgrade, Gameplay.Instance.CurrentState);
    }

    // Each slot of the meadow takes the row after the one before, and past the end of the table that is its last row.
    void CatchWildPet()
    {
        BattleGround.OnIsland(Game);
        var meadow = Gameplay.Instance.CatchPetLandManager.activePets;
        Assert.All(meadow, pet => Assert.Same(CatchPetDataManager.Instance.pets[^1], pet.CatchPetData));
        Walker.MeetWildPet();
        Assert.True(Screens.AcceptCatch());
        Assert.True(new BattlePilot(Game) { TakesVideos = true }.Play());
        Assert.Contains($"Catch_PetSuccess_{Top}", Events);
    }

    void WatchVideo()
    {
        bool paid = false;
        Ads.Instance.ShowVideoReward(() => paid = true, "test", null);
        Game.Wait(3.1f);
        Assert.True(paid);
    }

    void SeeAd()
    {
        bool closed = false;
        // The callback comes only when the ad is closed: a second passes, a tap on the screen
        // closes it, and one more step lets the callback run.
        Ads.Instance.ShowInterstitial(() => closed = true, "next");
        Game.Wait(1);
        Game.Tap(Screen.Center);
        Game.Step();
        Assert.True(closed);
    }

    void WinFifthDay()
    {
        new RunPilot(Game, RunSkill.Careful) { TakesVideos = true }.Play();
        Assert.True(Save.NewSkinCollected);
    }

    void LeaveDay()
    {
        BattleGround.OnIsland(Game);
        Walker.LeaveDay();
    }

    void ClaimGift()
    {
        // This case has an empty Write, so the day is set here, once the game is running. The
        // growth in candy proves that the gift was handed out.
        DailyReward.Day = Top;
        int candy = Save.CurrentBlock.GetItemCount(ItemType.Candy);
        Screens.ClaimGift();
        Game.Wait(2);
        Assert.True(Save.CurrentBlock.GetItemCount(ItemType.Candy) > candy);
    }
}
