namespace Florvane.Playtest;

/// <summary>The HUD's own panels, the controls of the island, and the overlay between levels.</summary>
sealed class HudTour : Tour
{
    protected override void Walk()
    {
        var save = Saves.OnDay(4, ("Bizun", 3));
        save.Debug = true;
        save.EnemyIndex = 1;
        save.NewPetCollected = true;
        using var game = Start(save);
        var hud = GameplayUI.Instance;

        Show("menu");
        Show("settings", "Settings");
        Show("language", "SettingsPanel/Language");
        game.Tap("LanguagePanel/Close");
        Show("developer", "DeveloperTab");
        Show("developer-tracks", "Tracks");
        game.Tap(new Vector2(20, 400));
        game.Tap("DeveloperPanel/Close");

        new RunPilot(game, RunSkill.Careful).Play();
        game.Until(() => game.CanTap(hud.nextLevelButton));
        Show("island");
        Hold("joystick", from: new(560, 560), by: new(30, 60));
        Hold("camera-pad", GameDriver.PointOf(Scenes.Find<DragZone>()!.Node)!.Value, by: new(50, 20));

        game.Tap(hud.nextLevelButton);
        game.DealWithPhone();
        Show("overlay");

        void Show(string subject, string? button = null)
        {
            if (button is not null) game.Tap(button);
            game.Wait(0.8f);
            Shoot(game, subject);
        }

        void Hold(string subject, Vector2 from, Vector2 by)
        {
            game.World.Input.Press(from);
            game.World.Input.Move(from + by);
            Show(subject);
            game.World.Input.Release();
            game.Step();
        }
    }
}
