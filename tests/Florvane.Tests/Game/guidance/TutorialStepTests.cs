/*
 * Begin lands on a save and readies the machine, and must come before anything else uses it. Play
 * then takes one step through its whole life: it starts, shows its text and arrow, is completed by
 * real play, and clears up. The remaining tests cover a step that is reset midway and an arrow
 * that must come back.
 */
namespace Florvane.Tests;

/// <summary>Nothing in the game starts the step machine, so these tests drive it.</summary>
public sealed class TutorialStepTests : ScreenFixture
{
    TutorialManager machine = null!;

    [Fact]
    public void Every_step_on_the_island_starts_points_the_way_and_is_completed_by_playing()
    {
        var save = Saves.OnDay(3, ("Dragon", 5), ("Worm", 5));
        save.CoinAmount = 3000;
        save.EnemyIndex = 1;
        Begin(save);
        // The duel step must refuse to start while the gate is still unpaid.
        Assert.False(machine.CheckTutorial(TutorialType.GoBattle));

        // The order matters, because later steps use what earlier ones leave behind: the gate, for
        // one, is paid for before the duel is fought at it.
        Play(TutorialType.UpgradePet, Walker.Feed);
        Play(TutorialType.BuildBattle, () => Walker.Pay(BuildingType.Battle));
        Play(TutorialType.GoBattle, () =>
        {
            Walker.Challenge();
            new BattlePilot(Game).Play();
        });
        Play(TutorialType.BuildShopTrader, () => Walker.Pay(BuildingType.ShopTrader));
        Play(TutorialType.BuildShopChange, () => Walker.Pay(BuildingType.ShopChange));
        Play(TutorialType.BuildLandPet, () => Walker.Pay(BuildingType.CatchPet));
        Play(TutorialType.CatchAPet, () => Walker.MeetWildPet());
        // Meeting the pet is enough to complete the step, but leaves its offer open; declining
        // clears the screen for the next step.
        Screens.DeclineCatch();

        Assert.True(machine.CheckTutorial(TutorialType.ChangePet));
        Game.Step();
        Assert.True(Game.CanTap(Hud.shopButton) && !Game.CanTap(Hud.nextLevelButton));
        // This step is finished by hand, not by play, so only its start, its hold on the buttons
        // and its refusal to repeat are checked.
        machine.Finish(TutorialType.ChangePet);
        Assert.False(machine.CheckTutorial(TutorialType.ChangePet));
    }

    [Fact]
    public void A_reset_ends_a_step_unfinished_and_it_can_start_again()
    {
        var save = Saves.OnDay(1, ("Dragon", 1));
        save.EnemyIndex = 1;
        Begin(save);
        Assert.True(machine.CheckTutorial(TutorialType.ClickNextButton));

        machine.DOReset();
        // A reset stops the step without marking it complete, which is what lets it start again
        // below.
        Assert.False(machine.IsTutorialing || Save.IsTutorialClickNextComplete);

        Assert.True(machine.CheckTutorial(TutorialType.ClickNextButton));
        Walker.LeaveDay();
        Assert.True(Save.IsTutorialClickNextComplete);
    }

    [Fact]
    public void The_way_to_the_duel_gate_shows_again_to_a_player_who_steps_off_it_too_soon()
    {
        var save = Saves.OnDay(3, ("Dragon", 5));
        // Feeding is marked as done in the save, so only the gate has to be paid before the duel
        // step can start.
        save.IsTutorialUpgradePet = true;
        save.CoinAmount = 3000;
        Begin(save);
        Walker.Pay(BuildingType.Battle);
        var step = (TutorialBattle)machine.GetTutorial(TutorialType.GoBattle);
        Assert.True(machine.CheckTutorial(TutorialType.GoBattle));

        Walker.StandOn(step.battleInteractArea);
        Game.Until(() => !step.battleArrowPoint.Active);
        Walker.StepOff();

        // Both pointers must return within a second: the one at the gate and the one on the
        // player.
        Game.Until(() => step.battleArrowPoint.Active && Player.Instance.Arrow.Get<Arrow>().IsActive, seconds: 1);
    }

    void Begin(UserData save)
    {
        Land(save);
        machine = Scenes.Find<TutorialManager>()!;
        machine.Init();
    }

    void Play(TutorialType type, Action play)
    {
        var step = machine.GetTutorial(type);
        var arrow = Player.Instance.Arrow.Get<Arrow>();
        Assert.True(machine.CheckTutorial(type), $"{type} did not start");
        Game.Wait(0.5f);
        // A path needs at least two points to draw a line, so an arrow with fewer would show
        // nothing.
        Assert.True(Game.IsShown(step.UITutorialInfo) && arrow.linePath.Node.Get<LineRenderer>().Points.Count > 1, $"{type} shows nothing");

        play();
        // Completion needs both the flag and the logged event, whose name is built from the step's
        // index and type.
        Walker.Await(() => step.IsComplete && Events.Contains($"tut{step.index}_{type}_complete"), what: $"{type} to complete");
        Assert.False(arrow.IsActive || Game.IsShown(step.UITutorialInfo) || machine.CheckTutorial(type), $"{type} lingers");
    }
}
