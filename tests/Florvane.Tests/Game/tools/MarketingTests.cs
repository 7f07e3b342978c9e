/*
 * Covers the marketing controls: that players do not see them, what they change, and that the
 * tools leave the player's save alone. Most tests tap the controls in a driven game and read
 * Profile, Hud or the camera afterwards. The last two work on real preference files, which are
 * first written by an ordinary game and then opened again by the tools. There, the first game must
 * be closed before the files are read.
 */
namespace Florvane.Tests;

public sealed class MarketingTests
{
    static UserData Saved => Save;

    [Fact]
    public void A_player_sees_no_marketing_controls_and_is_given_nothing()
    {
        using var game = GameDriver.Playing(Saves.OnDay(2, ("Bizun", 1)));

        Assert.False(game.IsShown("Marketing"));
        // An ordinary start at day 2 must come with no blocks, coins or wizard skin, the sort of
        // things the tools can hand out.
        Assert.Equal((0, 0), (Saved.CurrentBlock.Count(), Profile.Instance.CoinAmount));
        Assert.False(Profile.Instance.IsOwnerSkin(PlayerSkin.wizard));
    }

    [Fact]
    public void The_popup_jumps_to_a_level_once_there_is_a_pet_and_unlocks_the_rest()
    {
        using var game = GameDriver.Launched(options: new() { Marketing = true });
        game.PassLoading();
        game.Tap("Marketing/Settings");
        game.Wait(0.5f);
        // The level buttons stay dead until there is a pet, so the same jump is tried again once
        // an egg has been picked.
        Assert.False(game.CanTap("MarketingPopup/7"));
        game.Tap("MarketingPopup/Close");
        new IslandWalker(game).PickEgg("Owl");

        foreach (string button in (string[])["Settings", "7", "UnlockPets", "UnlockIsland", "Close"]) game.Tap($"Marketing/{button}");

        // Read after all the buttons, so the unlocks that follow the jump must not move the level
        // away from 7.
        Assert.Equal((7, "LEVEL 7", 9999), (Profile.Instance.Level, Hud.levelText.Value, Profile.Instance.CoinAmount));
        Assert.Equal([999, 999, 999], Saved.CurrentBlock.numbers);
        Assert.Equal(PetFigures.Ids.Count, Saved.collectedPets.Count);
        Assert.All(Scenes.FindAll<CoinUnlockBuilding>(), site => Assert.True(site.IsUnlocked));
    }

    [Fact]
    public void A_jump_from_a_run_that_has_just_begun_keeps_the_menu_of_the_new_level()
    {
        using var game = GameDriver.InScene("trailer");
        // Only starts the run and does not play it, so the jump comes while the change from menu
        // to run may still be going on.
        new RunPilot(game, RunSkill.Careful).Start();

        foreach (string button in (string[])["Settings", "3", "Close"]) game.Tap($"Marketing/{button}");
        Assert.Equal(GameplayState.Menu, Gameplay.Instance.CurrentState);
        // Gives anything the abandoned run had still scheduled time to act; the state alone would
        // not reveal a menu that is hidden late.
        game.Wait(4);

        Assert.All(Hud.menuUIs, group => Assert.True(game.IsShown(group), group.Path));
    }

    [Fact]
    public void Every_switch_of_the_strip_is_undone_by_a_second_tap()
    {
        using var game = GameDriver.InScene("trailer");
        var hud = Hud.CanvasGroup;
        Flip("Water", () => !Gameplay.Instance.Water.Active);
        Flip("Sky", () => Camera.Main!.SolidSky is not null);
        Flip("FadeHud", () => hud.Alpha == 0);
        Flip("HideAll", () => hud.Alpha == 0 && !game.IsShown("Marketing/Settings"));

        void Flip(string name, Func<bool> isOn)
        {
            // The place is worked out once, before the first tap. HideAll takes the buttons off
            // the screen, so the second tap has to go to a remembered point and not to a visible
            // button.
            var point = GameDriver.PointOf(Scenes.FindAll<Button>().Single(button => button.Node.Name == name).Node)!.Value;
            foreach (bool expected in (bool[])[true, false])
            {
                game.Tap(point);
                // The HUD's alpha is compared with exactly 0, so a fade must have finished before
                // the check.
                game.Wait(0.4f);
                Assert.True(isOn() == expected, name);
            }
        }
    }

    [Fact]
    public void The_orbit_pad_circles_the_trainer_on_the_island_until_the_camera_is_put_back()
    {
        using var game = GameDriver.InScene("trailer");
        new RunPilot(game, RunSkill.Careful).Play();
        game.Wait(3);
        var camera = Camera.Main!.Node;
        var pad = GameDriver.PointOf(Scenes.Find<MktCameraRotate>()!.Node)!.Value;
        var home = camera.Position;

        // Start and end are the same point, so the finger only rests on the pad for 60 frames;
        // holding is enough to move the camera.
        game.Drag(pad, pad, frames: 60);
        Assert.True(Vector3.Distance(home, camera.Position) > 3);
        // Orbiting must not leave the trainer's run speed different from the setting.
        Assert.Equal(PlayerSetting.Instance.RunSpeed, Player.Instance.runSpeed);

        game.Tap("ResetCamera");
        Assert.True(Vector3.Distance(home, camera.Position) < 0.5f);
    }

    [Fact]
    public void The_tools_speak_the_players_language_and_know_nothing_else_of_the_save()
    {
        using var data = new TemporaryFolder();
        // The game is the inner using and closes before the folder, and both are closed before the
        // path is opened again below.
        using (var folder = new DataFolder(data.Path))
        using (GameDriver.Playing(Saves.OnDay(3, ("Owl", 4)), new() { Preferences = folder.OpenPreferences() }))
            Localization.Language = "Korean";

        using var again = new DataFolder(data.Path);
        var scratch = again.ScratchPreferences();
        // The language is carried over into the scratch preferences, while the key of the save is
        // absent from them.
        Assert.Equal(("Korean", false), (scratch.GetString(Localization.LanguageKey), scratch.Has(Profile.saveKey)));
    }

    [LinuxFact]
    public void The_tools_leave_the_players_save_byte_for_byte()
    {
        using var data = new TemporaryFolder();
        using (var folder = new DataFolder(data.Path))
            GameDriver.Playing(Saves.OnDay(3, ("Owl", 4)), new() { Preferences = folder.OpenPreferences() }).Dispose();
        // Taken after the ordinary game has closed, so its own last write is already part of the
        // comparison.
        byte[] before = File.ReadAllBytes(data["preferences.json"]);
        using var screen = new VirtualScreen(new(180, 320));

        foreach (string[] option in (string[][])[["--marketing"], ["--scene", "trailer"]])
        {
            // A log left by the previous round would satisfy the wait below before the new process
            // had started.
            File.Delete(data["florvane.log"]);
            using var game = RealProcess.Game(screen.Display, ["--data-dir", data.Path, "--size", "180x320", .. option]);
            RealProcess.Until(
                () => File.Exists(data["florvane.log"]) && File.ReadAllLines(data["florvane.log"]).Length > 2, "the game to start");
            game.Terminate();
            // Code 0 asks for an orderly exit on termination, so anything written on the way out
            // is covered by the byte comparison too.
            Assert.Equal(0, game.AwaitExit().Code);
            Assert.Equal(before, File.ReadAllBytes(data["preferences.json"]));
        }
    }
}
