/*
 * Plays runs to a fall or a win and checks what ends up in the save. Finish stops on the win
 * screen of day 2 with nothing collected yet, Haul works out the expected amounts from the
 * PlayerRun counters and the day's configuration, and AssertPaid compares them with the save.
 * Starting over zeroes the coin counter, so an expected amount has to be taken while the run's
 * counters still stand.
 */
namespace Florvane.Tests;

public sealed class RunResultTests : RunFixture
{
    [Fact]
    public void A_fallen_runner_revives_under_a_shield_or_starts_over_without_a_win()
    {
        var pilot = OnDay(2, RunSkill.HandsOff);
        pilot.Start();
        Assert.False(pilot.RunToEnd());
        int coins = PlayerRun.collectDolar;

        pilot.Revive();
        Game.Wait(2.5f);
        // At 2.5 seconds the shield is still up, and the coins picked up before the fall are kept.
        Assert.True(Runner.health == 1 && Runner.isProtecting && PlayerRun.collectDolar >= coins);

        Assert.False(pilot.RunToEnd());
        pilot.StartOver();
        Game.Step(10);

        Assert.Equal((2, 0), (Save.Level, PlayerRun.collectDolar));
        // One start event comes from the first attempt and one from starting over.
        Assert.Equal(2, Events.Count(name => name == "start_run_2"));
        Assert.DoesNotContain("win_run_2", Events);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_won_run_pays_its_reward_plain_or_doubled(bool takesVideo, int times)
    {
        var pilot = Finish(takesVideo);

        pilot.CollectReward();
        Game.Step(10);

        AssertPaid(Haul(times));
        Assert.Contains("win_run_2", Events);
    }

    [Fact]
    public void A_doubled_reward_that_would_overflow_the_purse_fills_it()
    {
        var pilot = OnDay(2, takesVideos: true);
        // Half of int.MaxValue plus one is 1,073,741,824; doubled, that is one more than an int
        // holds, so plain arithmetic would wrap to a negative purse.
        DataManager.Instance.GetWinRunRewardConfig(2).reward_dola = int.MaxValue / 2 + 1;

        pilot.Play();
        Game.Step(10);

        Assert.Equal(int.MaxValue, Save.CoinAmount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void Quitting_on_the_win_screen_loses_nothing(float? secondsAfterDoubling)
    {
        Finish(takesVideo: true);
        // Null quits before doubling. The other rows quit shortly after the shield appears, when
        // the doubled amount is already owed and must survive the relaunch.
        if (secondsAfterDoubling is { } seconds)
        {
            Game.Tap(Hud.UINextRun.x2RewardButton);
            Game.Until(() => Hud.UINextRun.rewardShield.Active);
            Game.Wait(seconds);
        }
        var earned = Haul(secondsAfterDoubling is null ? 1 : 2);

        Game.Relaunch();

        AssertPaid(earned);
    }

    [Fact]
    public void A_reward_credited_by_a_pause_is_not_paid_twice()
    {
        var pilot = Finish(takesVideo: true);
        Game.World.Pause(true);
        Game.World.Pause(false);
        // The pause has credited the plain reward, so collecting the doubled one may add only the
        // difference.
        AssertPaid(Haul(1));

        pilot.CollectReward();

        AssertPaid(Haul(2));
    }

    [Fact]
    public void The_fifth_day_wins_a_skin_that_the_wardrobe_can_swap()
    {
        OnDay(5, takesVideos: true).Play();
        Assert.Equal((PlayerSkin.girl, PlayerSkin.girl), (Save.currentSkin, Runner.playerModel.Skin));

        Wear(PlayerSkin.boy, unlock: false, expected: PlayerSkin.boy);
        Wear(PlayerSkin.knight, unlock: false, expected: PlayerSkin.boy);
        Wear(PlayerSkin.knight, unlock: true, expected: PlayerSkin.knight);

        // Each call starts from the skin the last one left, which is why the locked knight falls
        // back to the boy.
        void Wear(PlayerSkin skin, bool unlock, PlayerSkin expected)
        {
            Game.Tap(Hud.playSkinButton);
            Game.Tap(Hud.UISkinSelect.Buttons.Single(button => button.Skin == skin));
            if (unlock) Game.Tap(Hud.UISkinSelect.unlockButton);
            Game.Tap(Hud.UISkinSelect.backButton);
            Assert.Equal((expected, expected), (Save.currentSkin, Runner.playerModel.Skin));
        }
    }

    [Fact]
    public void The_coin_counter_catches_up_when_it_is_shown_again()
    {
        OnDay(1);
        Hud.UIGlobalCoin.Node.Hide();
        Profile.Instance.CoinAmount = 77;

        Hud.UIGlobalCoin.Node.Show();

        Assert.Equal("77", Hud.UIGlobalCoin.mText.Value);
    }

    /// <summary>
    /// Only the configured reward is multiplied; coins picked up count once. Candy and eggs are
    /// rounded before multiplying: 7 at a rate of 1.1 is 7.7, so 8, and doubled 16, where rounding
    /// last would give 15.
    /// </summary>
    static (int Coins, int Candy, int Eggs) Haul(int times)
    {
        float rate = DataManager.Instance.GetRateMaterialAtLevel(2);
        return (
            PlayerRun.collectDolar + DataManager.Instance.GetWinRunRewardConfig(2).reward_dola * times,
            Maths.Round(PlayerRun.collectCandy * rate) * times,
            Maths.Round(PlayerRun.collectEgg * rate) * times);
    }

    static void AssertPaid((int Coins, int Candy, int Eggs) expected) =>
        Assert.Equal(
            expected, (Save.CoinAmount, Save.CurrentBlock.GetItemCount(ItemType.Candy), Save.CurrentBlock.GetItemCount(ItemType.Egg)));

    RunPilot Finish(bool takesVideo)
    {
        var pilot = OnDay(2, takesVideos: takesVideo);
        pilot.Start();
        pilot.RunToEnd();
        // Without candy the payment checks would prove little, and an empty block shows that
        // winning alone credits no items.
        Assert.True(PlayerRun.collectCandy > 0 && Save.CurrentBlock.IsEmpty());
        return pilot;
    }
}
