/*
 * Plays duels from the gate to their end and checks what they leave behind: coins, ladder
 * position, reported events and the buttons on screen. A test usually builds a BattleGround from a
 * Veteran save, stands the player at the gate and hands control to a BattlePilot. Play runs to the
 * end and returns whether the duel was won, while PlayUntil stops at a chosen moment so that the
 * test can look or interfere. Assertions read the global Save and Gameplay.Instance, so values
 * needed from before the duel, such as the rival, are captured first.
 */
using static Florvane.Tests.BattleGround;

namespace Florvane.Tests;

public sealed class TrainerBattleTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_win_pays_the_prize_and_climbs_the_ladder(int teamSize, bool takesVideos)
    {
        using var ground = new BattleGround(Veteran());
        // Taken before the duel, because a win moves the ladder on and CurrentEnemy would then be
        // a different trainer.
        var rival = Gameplay.Instance.CurrentEnemy;
        ground.StandAtGate();

        Assert.True(new BattlePilot(ground.Game) { TeamSize = teamSize, TakesVideos = takesVideos }.Play());

        ground.AssertBackOnIsland(TeleportManager.Instance.battleOutPoint);
        Assert.Equal(takesVideos ? rival.RewardAmount * rival.XReward : rival.RewardAmount, Save.CoinAmount);
        // The loss test leaves the same default save at EnemyIndex 4 and LevelPvp 1, so 5 and 2
        // mean that one win raises each by exactly one.
        Assert.Equal((5, 2, teamSize), (Save.EnemyIndex, Save.LevelPvp, Save.selectedBattlePets.Count));
        Assert.Equal(["Dragon", "Owl", "Bizun"], Save.topStrongPets.Select(pet => pet.petName));
        // Skipping four heroes puts the beaten trainer, index 4, first; index 5 is now the current
        // one and index 6 is still to come.
        Assert.Equal(
            [DuelState.Passed, DuelState.Current, DuelState.Future],
            Gameplay.Instance.RankController.heros.Skip(4).Take(3).Select(hero => hero.state));
        // Names starting with "show_" are filtered out, so events about showing things cannot
        // disturb the expected order of start, battle and win.
        Assert.Equal(
            ["start_battle_5", "battle", "win_battle_5"],
            ground.EventNames.Where(name => name.Contains("battle") && !name.StartsWith("show_")));
        Assert.Equal([1L], ground.Reported("battle", "level_pvp"));
        Assert.Equal([0L], ground.Reported("battle", "hp_enemy"));
        Assert.Equal([3L], ground.Reported("battle", takesVideos ? "dame_5" : "dame_3"));
        // With videos taken, the whole VideoAction sequence must be reported in enum order;
        // without them the offer is shown and goes no further than Popup.
        Assert.Equal(takesVideos ? Enum.GetValues<VideoAction>() : [VideoAction.Popup], ground.StepsOf("video_x2_pvp"));
    }

    [Fact]
    public void The_settings_button_is_on_the_island_and_not_in_a_battle()
    {
        using var ground = new BattleGround(Veteran());
        var game = ground.Game;
        Assert.True(game.CanTap(Hud.openSettingButton));
        ground.StandAtGate();

        // PlayUntil returns in the middle of the battle, and a second pilot then carries the same
        // battle on to its end.
        new BattlePilot(game).PlayUntil(() => Hud.UIPickAttack.Node.Active);
        Assert.False(game.IsShown(Hud.openSettingButton));

        Assert.True(new BattlePilot(game).Play());
        game.Until(() => game.CanTap(Hud.openSettingButton));
    }

    [Fact]
    public void The_pale_copy_of_a_health_bar_shows_the_first_blow_to_each_pet_that_comes_out()
    {
        using var ground = new BattleGround(Veteran(rivalStrength: 20));
        var enemy = BattleGround.Battle.enemyFighter;
        var bar = enemy.Node.GetInChildren<HealthBar>();
        ground.StandAtGate();

        foreach (int pet in (int[])[1, 2])
        {
            // Stops as soon as the pet with this index is out and has lost health. The pale fill
            // trails the real one, so it must still be ahead by at least 0.001; a bar not reset
            // for the second pet would fail here on the second pass.
            new BattlePilot(ground.Game).PlayUntil(() => BattleGround.Battle.enemyPetIndex == pet && enemy.Health < enemy.HealthMax);
            Assert.InRange(bar.tmpFillImage.FillAmount, bar.fillImage.FillAmount + 0.001f, 1);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_loss_leads_straight_back_with_nothing_gained(int teamSize)
    {
        using var ground = new BattleGround(Veteran(rivalStrength: 900));
        ground.StandAtGate();

        Assert.False(new BattlePilot(ground.Game) { TeamSize = teamSize, Aim = 0 }.Play());

        ground.AssertBackOnIsland(TeleportManager.Instance.battleOutPoint);
        // No coins, and both ladder counts stay where the save put them, so the same trainer is
        // next again.
        Assert.Equal((0, 4, 1), (Save.CoinAmount, Save.EnemyIndex, Save.LevelPvp));
        Assert.Equal([0L], ground.Reported("battle", "status"));
        Assert.Equal([(long)teamSize], ground.Reported("battle", "dame_15"));
        Assert.Contains("show_battle_lose_inter", ground.EventNames);
    }

    [Theory]
    [InlineData("Bizun")]
    [InlineData("Dragon")]
    [InlineData("Owl")]
    public void The_first_trainer_falls_to_any_starter_on_the_weakest_slot_alone(string starter)
    {
        var save = Saves.OnDay(1, (starter, 1));
        save.FirstAttackFirst = true;
        using var ground = new BattleGround(save);
        // A trainer's pets are scaled from Save.topStrongPets, so that list is filled from the
        // lone level 1 starter before the duel begins.
        Profile.Instance.SaveTopStrongPets();
        ground.StandAtGate();

        Assert.True(new BattlePilot(ground.Game) { Aim = 0 }.Play());

        Assert.True(Save.IsTutorialBattleComplete);
        Assert.Empty(ground.StepsOf("video_x2_pvp"));
    }

    [Theory]
    [InlineData("the last blow", 1)]
    [InlineData("coins in flight", 2)]
    [InlineData("the fade", 2)]
    public void Quitting_after_a_win_keeps_the_prize_and_the_step_exactly_once(string moment, int prizes)
    {
        using var ground = new BattleGround(Veteran(trainer: 1));
        int prize = Gameplay.Instance.CurrentEnemy.RewardAmount;
        ground.StandAtGate();
        // Each moment is recognised by state: LevelPvp reaching 2 marks the win as recorded,
        // IsClaimed marks the popup's prize as taken, and an active fade image marks the way out.
        new BattlePilot(ground.Game) { TakesVideos = true, BuysSpecials = false }.PlayUntil(() => moment switch
        {
            "the last blow" => Save.LevelPvp == 2,
            "coins in flight" => Hud.UIWinPopup.IsClaimed,
            _ => Hud.fadeImage.Node.Active,
        });

        ground.Game.Relaunch();

        // Save is read after the relaunch, so this is what survived quitting. Before the claim one
        // prize is kept; after it the video has doubled the prize, and the relaunch must neither
        // lose nor repeat it. The ladder goes from 1 to 2 in all three cases.
        Assert.Equal((prize * prizes, 2), (Save.CoinAmount, Save.EnemyIndex));
    }

    [Fact]
    public void A_prize_credited_by_a_pause_is_not_paid_twice()
    {
        using var ground = new BattleGround(Veteran(trainer: 1));
        var rival = Gameplay.Instance.CurrentEnemy;
        var pilot = new BattlePilot(ground.Game) { TakesVideos = true, BuysSpecials = false };
        ground.StandAtGate();
        pilot.PlayUntil(() => Hud.UIWinPopup.Node.Active);

        // Pausing with the win popup open credits the prize early. The pilot then claims with the
        // video, and the total must be the multiplied reward alone, not that plus the amount
        // credited by the pause.
        ground.Game.World.Pause(true);
        ground.Game.World.Pause(false);
        pilot.Play();

        Assert.Equal((Maths.Round(rival.RewardAmount * rival.XReward), 2), (Save.CoinAmount, Save.EnemyIndex));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_day_three_the_gate_cools_down_after_a_battle(int day, bool coolsDown)
    {
        using var ground = new BattleGround(Veteran(day: day));
        var game = ground.Game;
        var versus = Hud.VsLoadingBattle;
        var gate = Gameplay.Instance.DuelGate;
        // No battle is fought in this test; this call starts the cooldown that the end of one
        // would start. On day 3 the clock then shows fifty-odd seconds after a wait of three, and
        // on day 2 the gate stays open.
        DuelGate.ResetBlockTime();
        ground.StandAtGate();
        game.Wait(3);

        Assert.Equal(
            (coolsDown, coolsDown, !coolsDown), (gate.timeGroup.Active, game.CanTap(versus.adsButton), game.CanTap(versus.readyButton)));
        Assert.Equal(coolsDown ? [VideoAction.Popup] : [], ground.StepsOf("video_try_pvp"));
        if (coolsDown) Assert.Matches(@"^00:5\d$", versus.timeText.Value);

        // Moves the calendar on by the whole cooldown without playing a minute of frames; the step
        // after it lets the gate and the popup notice.
        game.Calendar += TimeSpan.FromMinutes(1);
        game.Step();
        Assert.Equal((false, false, true), (gate.timeGroup.Active, game.CanTap(versus.adsButton), game.CanTap(versus.readyButton)));
    }

    [Fact]
    public void The_team_fights_in_the_order_of_choosing_and_a_freed_place_is_filled_first()
    {
        using var ground = new BattleGround(Veteran());
        var game = ground.Game;
        var team = Hud.UIChoicePetBattle;
        DuelGate.ResetBlockTime();
        ground.StandAtGate();
        new BattlePilot(game) { TakesVideos = true }.PlayUntil(() => team.Node.Active);
        Assert.False(team.fightButton.Node.Active);

        // Dragon takes slot 0 and Bizun slot 1. Removing slot 0 frees it for Owl, yet Bizun was
        // chosen earlier than Owl, so the fighting order is Bizun, Owl although the slots read
        // Owl, Bizun.
        Choose("Dragon");
        Choose("Bizun");
        game.Tap(team.petSlots[0].removeButton);
        Choose("Owl");
        Assert.Equal(("Owl", "2/3"), (team.petSlots[0].Choice?.BattleData.Name, team.yourTeamNumberText.Value));
        game.Tap(team.fightButton);

        Assert.Equal(["Bizun", "Owl"], BattleGround.Battle.playerPets.Select(pet => pet.Name));
        Assert.Equal(["Bizun", "Owl"], Save.pickedInBattlePets);

        void Choose(string pet) => game.Tap(team.UISelectPets.GetButtonPet(pet)!);
    }

    [Fact]
    public void In_a_test_battle_the_lose_popup_gives_a_rematch_or_the_way_home()
    {
        using var game = GameDriver.InScene("battle-test");
        game.StartTestBattle("Dragon", form: 0);
        var pilot = new BattlePilot(game);

        Lose();
        game.Tap(Hud.UIBattleLose.rematchButton);
        Lose();
        // Two losses but a single rematch between them, so the count is 1.
        Assert.Equal(1, BattleGround.Battle.ReviedPetCount);

        Assert.False(pilot.Play());

        void Lose()
        {
            // The key is pressed once the player's turn has come, and the pilot then plays on
            // until the lose popup is up.
            pilot.PlayUntil(() => Hud.UIYouTurn.Active);
            game.Press(Key.K);
            pilot.PlayUntil(() => Hud.UIBattleLose.Node.Active);
        }
    }

    [Theory]
    [InlineData(50, 25, 25, 50, 25, 25)]
    [InlineData(40, 30, 30, 40, 30, 30)]
    [InlineData(1, 0, 3, 25, 0, 75)]
    [InlineData(0, 0, 0, 100, 0, 0)]
    public void The_enemys_percentages_are_one_distribution(float weak, float firm, float best, int weakRolls, int firmRolls, int bestRolls)
    {
        // Rolls are taken at the middle of each hundredth, so none falls on a boundary. Weights 1,
        // 0 and 3 add up to 4, which puts the first boundary at 0.25: roll 24 gives 0.245 and is
        // weak, roll 25 gives 0.255 and is best, hence 25, 0 and 75. Weights that are all zero
        // give the weak multiplier for every roll.
        var rolls = Enumerable.Range(0, 100).Select(roll => BC_EnemyAttack.MultiplierAt((roll + 0.5f) / 100, weak, firm, best)).ToList();

        Assert.Equal(
            (weakRolls, firmRolls, bestRolls), (rolls.Count(x => x == 1.5f), rolls.Count(x => x == 1.8f), rolls.Count(x => x == 3)));
    }
}
