/*
 * Plays the year-gate scene, in which gates change a runner's years before a duel with a boss at
 * the goal. The fields open the scene and the constructor puts a YearPilot on the same game, which
 * works the panel and runs to the goal. Choices are made between two calls of TogglePanel, the
 * first opening the panel and the second closing it. Results are read from the static Unit, Panel
 * and YearBoss instances.
 */
namespace Florvane.Tests;

public sealed class YearGateTests : IDisposable
{
    readonly GameDriver game = GameDriver.InScene("year-gate");
    readonly YearPilot pilot;

    /// <summary>
    /// Set here because a field initialiser cannot refer to another instance field.
    /// </summary>
    public YearGateTests() => pilot = new(game);

    static YearUnit Unit => YearUnit.Instance;
    static UIYearGame Panel => YearPilot.Panel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(0, false, false)]
    public void The_run_ends_as_the_panel_stages_it(int layout, bool withTrainer, bool wins)
    {
        pilot.TogglePanel();
        pilot.Choose(Panel.levelDropDown, layout);
        if (!withTrainer) game.Tap(Panel.usePlayerToogle);
        if (wins) game.Tap(Panel.winToogle);
        pilot.TogglePanel();

        pilot.RunToGoal(growsOlder: wins);
        game.Wait(4);

        Assert.Equal(wins ? "adult" : "baby", Unit.nameText.Value);
        // Just one of the two pets may have fallen, whichever way the run ends.
        Assert.Equal((!wins, wins), (HasFallen(Unit.PetModel), HasFallen(YearBoss.Instance.petModel)));
        Assert.Equal(withTrainer, Unit.enemy.Node.Active);
        // The remaining checks compare the clips of trainer and rival, so they apply only when the
        // pair takes part.
        if (!withTrainer) return;
        var trainer = Unit.player.skinController.CurrentModel;
        var rival = Unit.enemy.enemySkin.CurrentModel;
        Assert.Same(wins ? trainer.win : trainer.dead, trainer.AnimationPlayer.Current!.Clip);
        Assert.Same(wins ? rival.lose : rival.win, rival.AnimationPlayer.Current!.Clip);

        static bool HasFallen(PetModel pet) => ReferenceEquals(pet.AnimationPlayer.Current!.Clip, pet.Die);
    }

    [Fact]
    public void The_boss_leaves_neither_its_shot_nor_the_blast_behind()
    {
        var launcher = YearBoss.Instance.Node.Get<ProjectileUtils>();
        pilot.RunToGoal(growsOlder: false);
        game.Wait(6);

        // Compares each root's template with the launcher's prefabs, so copies are found whatever
        // they are called.
        Assert.DoesNotContain(Scenes.Roots, root => root.Template == launcher.bulletPrefab || root.Template == launcher.impactFxPrefab);
    }

    [Fact]
    public void A_runner_who_never_steers_meets_one_gate_of_each_pair()
    {
        int hits = 0;
        Unit.OnFormUpdate += () => hits++;

        game.Tap(Screen.Center);
        game.Until(() => Scenes.Find<Goal>()!.triggered);

        // Every pair must add exactly one hit: a gate missed or both gates touched would change
        // the total.
        Assert.Equal(Scenes.FindAll<DuelYear>().Count, hits);
    }

    [Fact]
    public void More_than_ten_years_count_as_two_steps()
    {
        var gate = Scenes.Find<HitYear>()!;
        // Up to ten years make one step and more make two, with the sign of the year. Zero gives
        // one step but leaves the text alone, so it still shows the -11 of the case before; the
        // order of the cases matters.
        foreach (var (year, steps, shown) in new[] { (10, 1, "+10"), (11, 2, "+11"), (-10, -1, "-10"), (-11, -2, "-11"), (0, 1, "-11") })
        {
            gate.SetYear(year);
            Assert.Equal((steps, shown), (gate.level, gate.yearText.Value));
        }
    }

    [Fact]
    public void Closing_the_panel_keeps_the_cast_and_the_names_but_not_the_skins()
    {
        pilot.TogglePanel();
        game.Tap("year_pet/Owl");
        game.Tap("year_boss/Glacior");
        pilot.Choose(Panel.playerSkinDropdown, (int)PlayerSkin.knight);
        pilot.Choose(Panel.levelDropDown, 2);
        game.Tap(Panel.inputField1);
        game.World.Input.Type("!");
        // Typed text is taken up in the next step, so the name would still be the old one without
        // it.
        game.Step();
        Assert.Equal((PlayerSkin.knight, "baby!"), (Unit.player.skinController.CurrentModel.Skin, Unit.nameText.Value));
        Assert.False(Unit.Leader.moving);

        pilot.TogglePanel();

        Assert.Equal(("Owl_1", "Glacior_3", "baby!"), (Unit.PetModel.Node.Name, YearBoss.Instance.petModel.Node.Name, Unit.nameText.Value));
        // The trainer is back to the wizard although the knight was chosen, while the level choice
        // survives the closing.
        Assert.Equal((PlayerSkin.wizard, 2), (Unit.player.skinController.CurrentModel.Skin, Panel.levelDropDown.Value));
    }
}
