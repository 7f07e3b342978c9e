/*
 * Puts the game through crashes, damaged files, a full disk and a wrong clock, and checks that the
 * player's progress survives. The constructor launches a prepared save, starts a hatch and claims
 * the gift, so every test begins with something to lose. Launch starts a new game on whatever the
 * files hold: called alone it stands for a crash, and after Dispose for a normal exit. Notices
 * from the game and messages from the preference store both end up in told, which Launch empties
 * first.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Florvane.Tests;

/// <summary>The whole game, on real files.</summary>
public sealed class BadConditionTests : IDisposable
{
    const int Coins = 777;

    /// <summary>
    /// The last entry is well-formed JSON of an unexpected shape, and the remote-config case leaves
    /// it out.
    /// </summary>
    static readonly string[] Garbage = ["", """{"a":"b""", "\0\u00ff\u0001", "[null]", """{"a":[{}]}"""];

    readonly TemporaryFolder data = new();
    readonly List<string> told = [];
    GameDriver game;

    /// <summary>A player with an egg in the nest, who has just claimed the gift and fought a duel.</summary>
    public BadConditionTests()
    {
        var save = Saves.OnDay(4, ("Bizun", 15), ("Worm", 15));
        save.CoinAmount = Coins;
        save.EnemyIndex = 1;
        Launch(save);
        HatchManager.Instance.Hatch("Bizun", "Worm");
        DuelGate.ResetBlockTime();
        new ScreenPilot(game).ClaimGift();
    }

    static int Candy => Save.CurrentBlock.GetItemCount(ItemType.Candy);
    string Preferences => data["preferences.json"];

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_crash_keeps_a_gift_with_its_candy_and_a_price_with_its_goods()
    {
        int candy = Candy;
        game.Tap("Menu/Basket");
        game.Tap("Buy");
        // Stops halfway through the flight, when the purchase has begun but its candy has not all
        // arrived.
        game.Wait(RewardAttractor.timeCollect / 2);
        // As a new pet, a hint or a video's reward would ask, while the candy is still in the air.
        Profile.Instance.RequestSave();
        game.Step();
        Launch();
        // Even though a save was requested in mid-flight, coins and candy are both as before the
        // purchase, so the price was not written without its goods. The gift claimed earlier stays
        // claimed.
        Assert.Equal((Coins, candy, false), (Save.CoinAmount, Candy, DailyReward.CanClaim));
        Assert.InRange(HatchManager.Instance.GetHatchPercent(), 0.5f, 0.99f);

        new ScreenPilot(game).BuyBundle(big: false);
        var bought = (Save.CoinAmount, Candy);
        Launch();
        Assert.Equal(bought, (Save.CoinAmount, Candy));
        // Keeps the comparison above from passing on a purchase that brought nothing.
        Assert.True(candy > 0 && Candy > candy);
    }

    [Fact]
    public void A_change_of_language_while_a_gift_flies_in_writes_neither_the_claim_nor_its_candy()
    {
        game.Calendar += TimeSpan.FromDays(1);
        var before = (Candy, DailyReward.Day);
        game.Tap("Menu/Gift");
        game.Tap("Daily Gift/Claim");
        game.Wait(RewardAttractor.timeCollect / 2);
        // In memory the claim has already counted; only the relaunch below shows that it was not
        // written.
        Assert.Equal(before.Day + 1, DailyReward.Day);
        Localization.Language = "Korean";
        game.Step();
        Launch();

        Assert.Equal(before, (Candy, DailyReward.Day));
    }

    [Theory]
    [InlineData("preferences.json", 1)]
    [InlineData("remote-config.json", 1)]
    [InlineData("services.json", 1)]
    [InlineData("preferences.last-good.json", 0)]
    [InlineData("preferences.tmp", 0)]
    [InlineData("analytics.jsonl", 0)]
    public void A_damaged_file_costs_nothing_and_gets_a_line_where_it_matters(string file, int lines)
    {
        foreach (string garbage in file == "remote-config.json" ? Garbage[..^1] : Garbage)
        {
            // The game is closed before the file is spoiled, as a save on closing could otherwise
            // replace the garbage.
            game.Dispose();
            File.WriteAllText(data[file], garbage);
            Launch();
            Assert.Equal(lines, told.Count);
            AssertNothingIsLost();
        }
    }

    [Fact]
    public void A_preference_of_the_wrong_form_costs_only_itself()
    {
        foreach (var wrong in new JsonNode[]
        {
            "garbage",
            -1e300,
            1e300,
            "null",
            "[{}]",
            """{"Level":"","isStarted":true,"lifeTimeTicks":9223372036854775807}""",
        })
        {
            game.Dispose();
            // Takes the keys now in the file and adds the hint names, which may not have been
            // written yet. The two can overlap, so Distinct is needed before the dictionary, which
            // refuses duplicates. Each key gets its own clone, because a JsonNode can have only
            // one parent.
            var keys = JsonNode.Parse(File.ReadAllText(Preferences))!.AsObject()
                .Select(entry => entry.Key).Concat(Enum.GetNames<HintLocalType>());
            File.WriteAllText(
                Preferences, new JsonObject(keys.Distinct().ToDictionary(key => key, JsonNode? (_) => wrong.DeepClone())).ToJsonString());
            Launch();
            new ScreenPilot(game).ClaimGift();
            // The single message says that the last good copy was used, and it appears once
            // although every key is wrong.
            Assert.Contains("last good", Assert.Single(told));
            AssertNothingIsLost();
        }
    }

    [LinuxFact]
    public void A_full_disk_is_reported_once_and_the_game_is_saved_when_there_is_room_again()
    {
        string[] files = [data["preferences.tmp"], data["analytics.jsonl"]];
        foreach (string file in files)
        {
            File.Delete(file);
            // Writes to /dev/full fail for lack of space, so the links imitate a full disk for
            // just these two files.
            File.CreateSymbolicLink(file, "/dev/full");
        }
        new ScreenPilot(game).BuyBundle(big: false);
        game.Wait(12);
        // Twelve seconds of play must yield one message, not one for every failed write.
        Assert.Contains("could not be saved", Assert.Single(told));

        // Deleting a link removes the link and not the device, after which the paths can be
        // written again.
        Array.ForEach(files, File.Delete);
        game.Wait(6);
        Launch();
        // Fewer than 777 coins after the relaunch means that the purchase made while the disk was
        // full was saved later.
        Assert.InRange(Save.CoinAmount, 1, Coins - 1);
    }

    [Theory]
    [InlineData(-40)]
    [InlineData(200)]
    public void A_clock_that_is_years_out_holds_nothing_up_on_a_system_with_decimal_commas(int years)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Launch(calendar: game.Calendar.AddYears(years));
            AssertNothingIsLost();
            // A clock 200 years ahead has finished the hatch, while one 40 years back must not
            // complete it, nor stop the day from being played.
            Assert.Equal(years > 0, game.Within(2, () => HatchManager.Instance.HatchState == HatchState.Complete));
            new CampaignPlayer(game, PlayStyle.Careless).FinishDay();
            Assert.Empty(told);
        }
        finally
        {
            // Restored even after a failure, so that later tests on this thread keep their number
            // format.
            CultureInfo.CurrentCulture = usual;
        }
    }

    void AssertNothingIsLost() =>
        Assert.Equal((4, Coins, 2, 2), (Save.Level, Save.CoinAmount, Save.collectedPets.Count, Save.MatchingPets.Count));

    /// <summary>Starts on the files as they are. A game that was still running has crashed.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(game))]
    void Launch(UserData? save = null, DateTime? calendar = null)
    {
        told.Clear();
        var host = new Host { Preferences = new FilePreferenceStore(Preferences, told.Add), DataFolder = data.Path, Log = Hear };
        // A relaunch carries on with the old game's clock unless another is given. In the
        // constructor's call there is no game yet, and the new one keeps its own.
        calendar ??= game?.Calendar;
        game = GameDriver.Launched(save is null ? host : host.Holding(save));
        game.Calendar = calendar ?? game.Calendar;
        game.FrameRate = 20;
        game.PassLoading();
        game.Wait(1);
    }

    void Hear(LogLevel level, string text)
    {
        // Other levels are dropped, so the counts of told concern only notices and what the store
        // reports directly.
        if (level == LogLevel.Notice) told.Add(text);
    }
}
