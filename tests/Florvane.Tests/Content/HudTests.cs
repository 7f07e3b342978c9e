/*
 * Drives the HUD as a player would, with taps, presses and drags, and then reads the state of Hud,
 * Gameplay and the scene. xUnit creates the class anew for each test, so each one gets its own
 * game on day 4, which Dispose ends. Tests about the island or the next day first call
 * ReachIsland, which plays a whole run. Changes take effect as game time passes, so a Step, Wait
 * or Until stands between most actions and their checks.
 */
namespace Florvane.Tests;

public sealed class HudTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_panel_switches_the_texts_and_refuses_a_language_with_no_font()
    {
        // The font is replaced before the settings are opened, so the panel meets a font that
        // cannot show Korean.
        game.World.Provide<IFont>(new LatinFont());
        game.Tap("Settings");
        game.Tap("SettingsPanel/Language");

        game.Tap("Vietnamese");

        Assert.Equal("NGÀY 4", Hud.levelText.Value);
        Assert.False(game.CanTap("Korean"));
        // The refusal is itself in Vietnamese, because the language was switched just before.
        Assert.Contains("Korean: máy này thiếu phông chữ", Hud.UISetting.uiChange.FindAllInChildren<Text>().Select(text => text.Value));
        Assert.Equal(GameplayState.Menu, Gameplay.Instance.CurrentState);
    }

    [Fact]
    public void A_chosen_language_that_the_device_cannot_show_gives_way_to_the_first_and_stays_chosen()
    {
        Localization.Language = "Korean";
        game.World.Provide<IFont>(new LatinFont());
        game.Tap("Settings");

        Assert.Contains("Settings", Hud.UISetting.Node.FindAllInChildren<Text>().Select(text => text.Value));
        // The language in use falls back, but the stored preference must still hold the player's
        // own choice.
        Assert.Equal(("English", "Korean"), (Localization.Language, App.Preferences.GetString(Localization.LanguageKey)));
    }

    [Fact]
    public void The_overlay_between_levels_names_the_new_day_and_gives_the_menu_back()
    {
        ReachIsland();
        Hud.NextLevel();
        game.Step();
        Assert.Contains("DAY 5", Hud.nextLevelLoadingImage.Node.FindAllInChildren<Text>().Select(text => text.Value));
        // While the overlay is up the settings button must not take a tap; the wait below then
        // proves that the menu comes back.
        Assert.False(game.CanTap(Hud.openSettingButton));

        game.Until(() => game.CanTap(Hud.openSettingButton) && game.CanTap(Hud.shopButton) && game.IsShown(Hud.UIGlobalCoin));
    }

    [Fact]
    public void A_second_start_of_the_next_day_while_it_loads_skips_no_day()
    {
        ReachIsland();
        Hud.NextLevel();
        game.Step();
        // This call arrives while the first is still loading. Day 4 must become 5, and a second
        // advance would make it 6.
        Hud.NextLevel();

        // Waits for the overlay to go as well as for the menu, so the day is read only after
        // loading has ended.
        game.Until(() => Gameplay.Instance.CurrentState == GameplayState.Menu && !Hud.nextLevelLoadingImage.Node.Active);
        Assert.Equal(5, Profile.Instance.Level);
    }

    [Fact]
    public void A_button_gives_under_the_finger_while_an_ad_or_a_question_stops_time()
    {
        game.Until(() => game.CanTap(Hud.openSettingButton));
        var face = Hud.openSettingButton.Face;
        float rest = face.LocalScale.X;
        // With the scale at zero, an animation on scaled time would stand still, so the button has
        // to shrink on unscaled time.
        Time.Scale = 0;

        // The finger is pressed and not lifted, so the face is measured while it is held down.
        game.World.Input.Press(GameDriver.PointOf(Hud.openSettingButton.Node)!.Value);
        game.Wait(0.5f);

        Assert.InRange(face.LocalScale.X, 0.8f * rest, 0.9f * rest);
    }

    [Fact]
    public void A_pet_model_that_is_replaced_is_let_go_in_a_portrait_slot_and_at_the_heel()
    {
        // Inactive models are counted too, so a replaced one that was merely hidden would show up.
        // Of the four loads below only one may add to the count: the second in slot 0 replaces the
        // first, and the player's pet replaces what it already has.
        int models = Scenes.FindAll<PetModel>(includeInactive: true).Count;

        PetRenderTextureManager.Instance.LoadPet(0, "Owl", 1);
        PetRenderTextureManager.Instance.LoadPet(0, "Worm", 8);
        Player.Instance.Pet.LoadModel("Owl", 1);
        Player.Instance.Pet.LoadModel("Bizun", 3);
        game.Step();

        Assert.Equal(models + 1, Scenes.FindAll<PetModel>(includeInactive: true).Count);
    }

    [Fact]
    public void The_camera_knob_swings_the_view_without_walking()
    {
        ReachIsland();
        var knob = Scenes.Find<DragZone>()!;
        var start = GameDriver.PointOf(knob.Node)!.Value;
        // Checks the joystick at every step of the drag, since a walk that began and stopped again
        // would not show at the end.
        game.Stepped += () => Assert.Equal(Vector2.Zero, Hud.joystick.Direction);

        game.Drag(start, start + new Vector2(400, 0));

        // The drag is purely sideways, so X reaches its end at 1 while Y keeps its middle value of
        // 0.5.
        Assert.Equal(new Vector2(1, 0.5f), knob.Direction01);
    }

    [Fact]
    public void The_buttons_that_linger_into_a_run_open_nothing_over_it()
    {
        new RunPilot(game, RunSkill.Careful).Start();

        // The gift button must be seen first; otherwise the next check would also pass for a
        // button that had gone.
        Assert.True(game.IsShown("Menu/Gift"));
        Assert.False(game.CanTap("Menu/Gift") || game.CanTap(Hud.playSkinButton));
    }

    // A finger belongs to what it first touched: one that lands on a button is the button's, wherever it slides.
    [Theory]
    [InlineData(true, 75, false)] // slides off the top of the wardrobe button, and is no click either
    [InlineData(true, 10, true)] // lifts on the button, which opens
    [InlineData(false, 75, false)] // begins on open ground
    public void Only_a_drag_that_begins_off_the_buttons_starts_the_run(bool onWardrobe, float slide, bool opensWardrobe)
    {
        // Waits until the button answers and the camera has settled, so the drag's outcome depends
        // only on where it begins.
        game.Until(() => game.CanTap(Hud.playSkinButton) && !CameraController.Instance.IsBlending);
        game.Step(6);
        var from = onWardrobe ? GameDriver.PointOf(Hud.playSkinButton.Node)!.Value : new Vector2(Screen.Center.X, 700);

        game.Drag(from, from + new Vector2(0, slide));

        Assert.Equal(!onWardrobe, Gameplay.Instance.CurrentState == GameplayState.Runing);
        Assert.Equal(opensWardrobe, Hud.UISkinSelect.Node.Active);
    }

    void ReachIsland()
    {
        new RunPilot(game, RunSkill.Careful).Play();
        // The run ends before the island is ready; the joystick's appearance marks the point from
        // which tests may go on.
        game.Until(() => game.IsShown(Hud.joystick));
    }

    sealed class LatinFont : IFont
    {
        public float Advance(char letter) => 1;

        public Glyph? Glyph(char letter, float size) => null;

        /// <summary>
        /// Kana and Hangul lie above U+3000 and are refused, while Latin letters with Vietnamese
        /// marks lie below it and pass.
        /// </summary>
        public bool CanShow(string text) => text.All(letter => letter < '\u3000');
    }
}
