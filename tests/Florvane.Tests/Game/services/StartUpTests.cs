/*
 * Drives the game from launch through consent, advert services, settings files, remote values,
 * title music and reminders. Tests that need a settings file write it into the temporary folder
 * before they start a GameDriver on Host, so that it is in place when the game starts. The driver
 * then advances the game by taps, waits and steps, and the asserts read static game state such as
 * Save, Ads and Profile, or the driver's log lines. The driver's using ends inside the test, so
 * the game is disposed before the folder.
 */
using System.Reflection;
using System.Text.Json;

namespace Florvane.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly TemporaryFolder data = new();

    /// <summary>
    /// Builds a new Host on each read, but with the same folder, so files written through data are
    /// the ones the game is pointed at.
    /// </summary>
    Host Host => new() { DataFolder = data.Path };

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("consent/Accept", true)]
    [InlineData("consent/Decline", false)]
    public void The_first_launch_waits_for_consent_and_later_ones_remember_it(string answer, bool seesAppOpenAd)
    {
        using var game = GameDriver.Launched(Host);
        // Ten seconds without a tap must leave the game on the loading scene, which shows that it
        // waits for the answer and not for a timer.
        game.Wait(10);
        Assert.Equal(LoadingScene.Name, Scenes.ActiveName);

        game.Tap(answer);
        // For a refusal the whole 1.5 seconds have to pass with no advert, so this must come
        // before the wait for the gameplay scene.
        Assert.Equal(seesAppOpenAd, game.Within(1.5f, () => game.IsShown("Ad")));
        game.Until(() => Scenes.ActiveName == GameplayScene.Name);
        // Nothing is tapped after the relaunch, so the gameplay scene can be reached only if the
        // first answer was remembered.
        game.Relaunch();
        game.Until(() => Scenes.ActiveName == GameplayScene.Name);
        game.Step(10);

        var events = File.ReadLines(data["analytics.jsonl"]).Select(line => JsonElement.Parse(line).GetProperty("event").GetString());
        Assert.Contains("open_gameplay", events);
        Assert.Equal(seesAppOpenAd, ConsentManager.canShowAd);
    }

    [Theory]
    [InlineData("1~2878", true)]
    [InlineData("1~7.2878.9", true)]
    [InlineData("1~12878.28780", false)]
    public void Consent_is_the_providers_number_as_a_whole_entry(string stored, bool consents)
    {
        // Dots separate the entries behind the tilde. In 1~7.2878.9 the second entry is 2878 and
        // counts; in 1~12878.28780 the same digits occur twice, but only inside longer numbers, so
        // a plain text search would wrongly say yes.
        using var game = GameDriver.Prepared();
        App.Preferences.SetString(ConsentManager.ConsentStringKey, stored);
        Assert.Equal(consents, ConsentManager.Instance.isCMPConsent());
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("noFill")]
    [InlineData("neverAnswers")]
    public void The_game_starts_and_goes_on_with_every_service_down(string outcome)
    {
        // The consent service is down only in the "fails" case; with the other two outcomes it is
        // left out of the file.
        var down = Enum.GetValues<LocalService>().Where(service => service != LocalService.Consent || outcome == "fails");
        // Enum keys are written by name, which gives entries of the form
        // "Consent":{"outcome":"fails"}. The local variable's name becomes the JSON key, so
        // renaming it changes the file.
        File.WriteAllText(data["services.json"], JsonSerializer.Serialize(down.ToDictionary(service => service, _ => new { outcome })));
        using var game = GameDriver.Playing(Saves.OnDay(4, ("Bizun", 3)), Host);

        Hud.OnNextLevelButtonClicked();
        game.Wait(4);

        // Day 4 has moved on to day 5, and a scale of 1 means that no unanswered service has left
        // time slowed or stopped.
        Assert.Equal((5, 1f), (Profile.Instance.Level, Time.Scale));
        // A notice is what a malformed services file produces, so its absence also shows that
        // these outcomes were accepted as valid settings.
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Notice);
    }

    [Fact]
    public void With_no_video_to_be_had_a_newcomer_who_asks_for_every_one_still_gets_on()
    {
        File.WriteAllText(data["services.json"], """{"rewardedVideo":{"outcome":"noFill"},"interstitial":{"outcome":"fails"}}""");
        using var game = GameDriver.Playing(host: Host);
        game.FrameRate = 30;
        var player = new CampaignPlayer(game, PlayStyle.Careless with { Videos = Videos.All });
        while (Profile.Instance.Level < 6) player.FinishDay();
        // The index goes to 1 with one paid grant, as the next test shows, so 0 here means that no
        // video paid out along the way.
        Assert.Equal(0, Save.rewardIndex);
    }

    [Fact]
    public void A_repeated_grant_pays_nothing_and_none_needs_the_hud()
    {
        using var game = GameDriver.Prepared();
        int paid = 0;
        Ads.Instance.Initialize(isConsent: true);
        game.Step(3);
        Ads.Instance.ShowVideoReward(() => paid++, "test", null);
        game.Until(() => paid > 0);

        // The local network never repeats itself, so its event is raised from outside.
        var network = App.Service<IAdMediation>();
        // Code outside the class can only subscribe to an event, so the delegate is taken from the
        // private field the compiler gives it, which has the event's name. The search does not
        // return private fields of base classes, so the event must be declared in the concrete
        // network class itself.
        var grant = network.GetType().GetField(nameof(network.RewardGranted), BindingFlags.Instance | BindingFlags.NonPublic)!;
        ((Action)grant.GetValue(network)!)();
        game.Step(3);

        // The second grant adds neither a payment nor an index step, and the HUD has not come into
        // being through either grant.
        Assert.Equal((1, 1, null), (paid, Save.rewardIndex, GameplayUI.Existing));
    }

    [Theory]
    [InlineData("not json", "")]
    [InlineData("[1]", "")]
    [InlineData("""{"spreadsheetId":"kept","bannerUnits":5}""", "kept")]
    [InlineData("""{"spreadsheetId":"kept","storeAddress":null}""", "kept")]
    [InlineData("""{"spreadsheetId":"kept","mediationAppKey":"12345678z"}""", "kept")]
    [InlineData("""{"spreadsheetId":"kept","review":{"outcome":"explodes"}}""", "kept")]
    public void A_malformed_services_file_gets_one_line_and_the_defaults(string text, string spreadsheetId)
    {
        // Text that is not a JSON object loses the whole file, while one bad property beside a
        // good spreadsheetId leaves that id as given. Either way there is a single notice.
        File.WriteAllText(data["services.json"], text);
        using var game = GameDriver.Prepared(Host);

        Assert.Equal((spreadsheetId, "000000000"), (ServiceSettings.Current.SpreadsheetId, ServiceSettings.Current.MediationAppKey));
        Assert.Single(game.Lines, line => line.Level == LogLevel.Notice);
    }

    [Theory]
    [InlineData(null, 45, 1, false)]
    [InlineData("""{"AdsTime":"12.5","PlayerHeath":"3","AutoAds":"on"}""", 12.5, 3, true)]
    [InlineData("""{"AdsTime":"12.5","AutoAds":"on"}""", 12.5, 1, false)]
    [InlineData("""{"AdsTime":"12.5","PlayerHeath":"0"}""", 12.5, 1, false)]
    [InlineData("""{"AdsTime":"-Infinity","PlayerHeath":"3","AutoAds":"on"}""", 45, 1, false)]
    public void Remote_values_apply_up_to_the_first_missing_number(string? remote, float interval, int health, bool autoAds)
    {
        // Values count in the order AdsTime, PlayerHeath, AutoAds, and the first number that is
        // missing or refused ends the reading. Without PlayerHeath, 12.5 is taken but "on" is
        // ignored; with -Infinity as the first value all three stay at 45, 1 and false, as they do
        // with no file.
        if (remote is not null) File.WriteAllText(data["remote-config.json"], remote);
        using var game = GameDriver.Launched(Host);
        game.Step(10);

        Assert.Equal((interval, health, autoAds), (Ads.BetweenAllowTimeForInterstitial, Player.HealthMax, Analytic.isShowAutoAds));
    }

    [Theory]
    [InlineData("off", 1, "0", false)]
    [InlineData("on", 2, "1", true)]
    [InlineData("off", 3, null, true)]
    public void The_remote_switch_decides_on_interstitials_in_the_first_two_days(
        string allowed, int day, string? reported, bool isShown)
    {
        File.WriteAllText(data["remote-config.json"], $$"""{"AdsTime":"45","PlayerHeath":"1","IsShowInterAtLevel1And2":"{{allowed}}"}""");
        using var game = GameDriver.Playing(Saves.OnDay(day, ("Bizun", 3)), Host);
        List<string> events = [];
        // User properties are flattened to name=value so that one list can answer both questions
        // below. The handler is added after the start, so only later events are collected.
        App.Service<LocalAnalytics>().Sent += (name, parameters) =>
            events.Add(name == "user_property" ? $"{parameters[0].Name}={parameters[0].Value}" : name);
        int completions = 0;

        Ads.Instance.ShowInterstitial(() => completions++, "next");
        game.Step(3);

        // A shown advert holds the completion back, so the count is still 0 while it is up; a
        // suppressed one completes at once. On day 3 "off" no longer matters and nothing is
        // reported.
        Assert.Equal((isShown, isShown ? 0 : 1), (game.IsShown("Ad"), completions));
        Assert.Equal(reported is not null, events.Contains($"ads_at_level1_2={reported}"));
        Assert.Equal(reported != "0", events.Contains("show_next_step"));
    }

    [Fact]
    public void The_titles_music_gives_way_to_the_egg_picks()
    {
        using var game = GameDriver.Launched();
        List<AudioClip> started = [];
        Mixer.Current.Started += started.Add;
        game.Wait(3);
        Assert.NotNull(Scenes.Find<TitleMusic>());

        game.PassLoading();
        game.Wait(1);

        // Sound effects are filtered out first. The comparison is ordered and exact, so a third
        // piece of music or a restart of the title would fail.
        Assert.Equal([SoundResources.Music[0], Gameplay.Instance.MusicManager.upgradeClip2], started.Where(SoundResources.Music.Contains));
        Assert.Null(Scenes.Find<TitleMusic>());
    }

    [Fact]
    public void A_new_player_is_reminded_from_the_first_launch_until_the_switch_is_turned_off_and_once_again_when_it_is_turned_on()
    {
        using var game = GameDriver.Launched(Host);
        var firstLaunch = game.Calendar;
        game.PassLoading();
        new IslandWalker(game).PickEgg();
        game.Tap(Hud.openSettingButton);
        Assert.True(Hud.UISetting.notificationButton.isOn);
        game.Tap(Hud.UISetting.closeButton);

        // The reminder falls due between 23 and 25 minutes past one day after the launch, so the
        // two checks enclose the moment from both sides.
        game.Calendar = firstLaunch.AddDays(1).AddMinutes(23);
        game.Step(10);
        Assert.Equal(0, Reminders());
        game.Calendar = firstLaunch.AddDays(1).AddMinutes(25);
        game.Step(10);
        Assert.Equal(1, Reminders());

        FlipSwitch();
        game.Relaunch();
        game.PassLoading();
        // Ten days with the switch off must leave the count at 1.
        game.Calendar = game.Calendar.AddDays(10);
        game.Step(10);
        Assert.Equal(1, Reminders());

        FlipSwitch();
        game.Relaunch();
        game.PassLoading();
        game.Calendar = game.Calendar.AddDays(10);
        game.Step(10);
        // Ten days with the switch on again add three lines to the one already there.
        Assert.Equal(4, Reminders());

        // Counts over the driver's whole log, which goes on across relaunches, so the expected
        // numbers are running totals.
        int Reminders() => game.Lines.Count(line => line.Text.StartsWith("Notification: ", StringComparison.Ordinal));

        // Reverses the switch without looking at it: the first call turns it off and the second
        // turns it on, so another call in between would upset the later counts.
        void FlipSwitch()
        {
            game.Tap(Hud.openSettingButton);
            game.Tap(Hud.UISetting.notificationButton);
            game.Tap(Hud.UISetting.closeButton);
        }
    }
}
