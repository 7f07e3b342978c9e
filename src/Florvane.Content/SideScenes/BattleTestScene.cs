namespace Florvane.Content;

/// <summary>The whole game, under a panel that starts a battle with any pet in any form.</summary>
static class BattleTestScene
{
    const int Columns = 6;
    const float Cell = 150;

    static readonly Template<Button> FormButton = new UiTemplate<Button>("Form", root =>
    {
        root.Tile(Palette.Sky, Cell, Cell);
        root.Icon(null, Cell - 14).Named("Icon");
        root.Readout("", Lettering.Label, 50).BottomRight(28, 36);
        return root.Add(new Button());
    });

    public static void Build()
    {
        GameVariants.BuildPastEggPick();

        var panel = Canvas.OnScreen("BattleTest", UiOrder.Rewards + 1).Rect;
        panel.Backdrop(Palette.Blue);
        panel.Add(new UIBattleTest
        {
            petNames = PetFigures.Ids,
            clickButtonTemplate = FormButton,
            buttonGroup = panel.ScrollGrid(1020, 1040, Columns, new(Cell)).Top(740).Content,
            infoText = panel.Readout("", Lettering.Heading, 900).Top(1325),
            playBattleButton = panel.MainButton("PlayBattle", "battle_test_play").Top(1470),
        });
        KeyCard.Build("scene_battle_test", panel)
            .Add(Key.K, "key_weaken_player", () => Weaken(Gameplay.Instance.Battle.playerFighter))
            .Add(Key.L, "key_weaken_enemy", () => Weaken(Gameplay.Instance.Battle.enemyFighter))
            .Add(Key.B, "key_reopen_panel", () => panel.Active = Gameplay.Instance.CurrentState != GameplayState.Battle);
    }

    // Every blow deals next to nothing here, so an ending would be a long time coming.
    static void Weaken(Fighter fighter)
    {
        if (fighter.Health > 1) fighter.TakeDamage(fighter.Health - 1, 0);
    }
}
