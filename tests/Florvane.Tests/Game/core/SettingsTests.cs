/*
 * Settings are worked through the real panel, then checked by their effect on sound, vibration,
 * language and the developer keys. Each test gets its own instance from xUnit, so the field starts
 * a fresh game on day 4 and Dispose ends it. Only the platform test replaces that game with one on
 * another host.
 */
namespace Florvane.Tests;

public sealed class SettingsTests : IDisposable
{
    GameDriver game = Start(new());

    static UISetting Panel => Hud.UISetting;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.Ios)]
    public void The_switches_silence_the_game_and_survive_a_restart_with_the_language(DevicePlatform platform)
    {
        // The default game is ended before its replacement starts; Dispose later ends the one then
        // held by the field.
        game.Dispose();
        game = Start(new() { Platform = platform });
        game.Tap(Hud.openSettingButton);
        game.Tap(Panel.soundButton);
        game.Tap(Panel.musicButton);
        game.Tap(Panel.vibrateButton);
        Localization.Language = "Vietnamese";
        game.Relaunch();
        game.PassLoading();
        game.Wait(2);

        // Attached after the restart, so the taps on the switches cannot trip these handlers.
        Mixer.Current.Started += clip => Assert.Fail($"{clip} was played.");
        Haptics.Current.Played += _ => Assert.Fail("The phone shook.");
        SoundManager.Instance.CollectItem();
        SoundManager.Instance.PlayWinSound();
        Assert.True(Gameplay.Instance.MusicManager.audioSource.Muted);
        Assert.Equal("Vietnamese", Localization.Language);
    }

    [Fact]
    public void A_debug_note_shows_for_its_time()
    {
        ToviDebug.DebugText3D("here", Vector3.Up, fontSize: 80, showTime: 1);
        var note = Scenes.Find<Debug3DText>()!.Node;

        // With a show time of 1 second, the note must last past 0.9 and be gone by about 1.2.
        Assert.False(game.Within(0.9f, () => !note.Active));
        game.Until(() => !note.Active, seconds: 0.3f);
    }

    [Fact]
    public void The_developer_keys_wait_for_six_quick_taps_and_P_starts_a_new_player()
    {
        game.Tap(Hud.openSettingButton);
        // Five taps, a pause and five more make ten, but no unbroken run of six, so G must give
        // nothing. One more tap completes the second run.
        TapHiddenButton(times: 5);
        game.Wait(0.5f);
        TapHiddenButton(times: 5);
        game.Press(Key.G);
        Assert.Equal(0, Profile.Instance.CoinAmount);

        TapHiddenButton(times: 1);
        game.Press(Key.G);
        Assert.Equal(100, Profile.Instance.CoinAmount);

        game.Press(Key.P);
        game.Step(2);
        Assert.Equal(GameplayState.UnlockDefaultPet, Gameplay.Instance.CurrentState);
        new CampaignPlayer(game, PlayStyle.Careless).FinishDay();
        game.Relaunch();
        game.PassLoading();
        Assert.Equal(GameplayState.Menu, Gameplay.Instance.CurrentState);
        // Level 2 shows that the new player's save replaced the one from day 4, and that the keys
        // have to be unlocked again after a restart.
        Assert.Equal((2, false), (Profile.Instance.Level, DebugController.KeysAreOn));

        void TapHiddenButton(int times)
        {
            for (int i = 0; i < times; i++) game.Tap(Panel.debugButton);
        }
    }

    static GameDriver Start(Host host) => GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), host);
}
