/*
 * Opens the panels of the HUD before the run, then plays the run and shoots the island's controls
 * while they are held, and last the overlay. Each tap counts on the screen that the step before it
 * left open, so the steps can't be freely reordered.
 */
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
        Start(save);

        Show("menu");
        Show("settings", "Settings");
        Show("language", "SettingsPanel/Language");
        Game.Tap("LanguagePanel/Close");
        Show("developer", "DeveloperTab");
        Show("developer-tracks", "Tracks");
        Game.Tap(new Vector2(20, 400));
        Game.Tap("DeveloperPanel/Close");

        new RunPilot(Game, RunSkill.Careful).Play();
        Game.Until(() => Game.CanTap(Hud.nextLevelButton));
        Show("island");
        Hold("joystick", from: new(560, 560), by: new(30, 60));
        Hold("camera-pad", GameDriver.PointOf(Scenes.Find<DragZone>()!.Node)!.Value, by: new(50, 20));

        Game.Tap(Hud.nextLevelButton);
        Game.DealWithPhone();
        Show("overlay");

        void Show(string subject, string? button = null)
        {
            if (button is not null) Game.Tap(button);
            ShootAfter(0.8f, subject);
        }

        // The finger stays down until the picture is taken, so the control is seen in use. The
        // step at the end lets the game notice the release before the next press.
        void Hold(string subject, Vector2 from, Vector2 by)
        {
            Game.World.Input.Press(from);
            Game.World.Input.Move(from + by);
            Show(subject);
            Game.World.Input.Release();
            Game.Step();
        }
    }
}
