/*
 * Saves are read, repaired and carried over restarts here, and the tests check what becomes of
 * good, misshapen and unreadable ones. WithStored puts raw text under the save key before the game
 * is prepared, so the profile starts from that text. Relaunch then loads again from what was
 * stored. StoreWithHistory stands in where a test needs a chosen last good copy or failing saves.
 */
using System.Text.Json;

namespace Florvane.Tests;

public sealed class ProfileTests
{
    static GameDriver WithStored(string text, PreferenceStore? store = null)
    {
        var host = new Host { Preferences = store ?? new() };
        host.Preferences.SetString(Profile.saveKey, text);
        return GameDriver.Prepared(host);
    }

    [Fact]
    public void A_new_document_has_the_stored_form_that_old_saves_have()
    {
        // Raw JSON is checked rather than a value read back, so a renamed, missing or extra member
        // fails even if writing and reading agree with each other.
        var stored = JsonElement.Parse(UserDataJson.Write(new() { topStrongPets = [new() { petName = "Owl", damage = 2, hp = 3 }] }));

        Assert.Equal(66, stored.EnumerateObject().Count());
        Assert.Equal("""{"items":[0,1,2],"numbers":[0,0,0]}""", stored.GetProperty("CurrentBlock").GetRawText());
        Assert.Equal(JsonValueKind.Null, stored.GetProperty("ShopCollectBlock").ValueKind);
        Assert.Equal(0, stored.GetProperty("currentSkin").GetInt32());
        // Nothing sets Power here; the 5 agrees with damage 2 plus hp 3.
        Assert.Equal(5, stored.GetProperty("topStrongPets")[0].GetProperty("Power").GetInt32());
        Assert.True(stored.GetProperty("isShowTutUpragde").GetBoolean());
    }

    [Fact]
    public void Progress_and_rewards_on_their_way_survive_a_restart()
    {
        using var game = GameDriver.Prepared();
        Profile.Instance.UnlockPet("Owl");
        Profile.Instance.UnlockPet("Anita");
        // One reward is settled before the restart and the next is left open. The total must be 5
        // + 30 = 35: 5 would mean a lost promise, 40 a settled one paid twice.
        Profile.Instance.Promise(() => Profile.Instance.CoinAmount += 5).Settle();
        Profile.Instance.Promise(() => Profile.Instance.CoinAmount += 30);

        game.Relaunch();

        Assert.Equal([("Owl", 1), ("Anita", 15)], Save.collectedPets.Select(pet => (pet.Name, pet.Level)));
        Assert.Equal(35, Profile.Instance.CoinAmount);
    }

    [Fact]
    public void Missing_and_misshapen_members_are_repaired()
    {
        using var game = WithStored("""
            {"Level":0,"CoinAmount":7,"Unknown":1,"CatchPetIndex":-3,"ReceiveCoinUnlockPetHouse":-9,"LastTimeCatchPet":-5,"collectedSkins":null,"topStrongPets":null,"HatchingPet":null,"MatchingPets":["Owl"],
             "CurrentBlock":{"items":[2,"x"],"numbers":[4,9]},"ShopCollectBlock":[1],
             "collectedPets":[null,{"Name":"Owl","Level":3,"Block":7}]}
            """);
        var profile = Profile.Instance;

        Assert.Equal((1, 7, ""), (profile.Level, profile.CoinAmount, profile.HatchingPet));
        Assert.Empty(profile.MatchingPets);
        // Numbers follow their item: the 4 belongs to item 2 and lands in the third place, while
        // the 9 goes with the unreadable "x".
        Assert.Equal([0, 0, 4], profile.UserData.CurrentBlock.numbers);
        Assert.Equal((0, 0, 0L), (profile.CatchPetIndex, profile.UserData.ReceiveCoinUnlockPetHouse, profile.UserData.LastTimeCatchPet));
        Assert.False(profile.CurrentPetStoreData.Block.IsEmpty());
        Assert.True(profile.IsOwnerSkin(PlayerSkin.boy));
        // Repairs are silent; only a document that is given up as a whole logs a notice.
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Notice);
    }

    /// <summary>
    /// These documents are dropped whole, not repaired member by member. The coins then come from
    /// the last good copy, or are 0 if that is missing or damaged too.
    /// </summary>
    [Theory]
    [InlineData("", null, 0)]
    [InlineData("null", null, 0)]
    [InlineData("""{"CoinAmount":9""", """{"CoinAmount":8}""", 8)]
    [InlineData("""{"CoinAmount":"many"}""", "also damaged", 0)]
    [InlineData("""{"collectedPets":[{"Name":"Nobody"}]}""", """{"CoinAmount":8}""", 8)]
    public void An_unusable_document_is_kept_aside_and_reported_once(string damaged, string? lastGood, int coins)
    {
        using var game = WithStored(damaged, new StoreWithHistory(lastGood));
        Assert.Equal(coins, Profile.Instance.CoinAmount);

        game.Relaunch();

        Assert.Equal(coins, Profile.Instance.CoinAmount);
        // The fallback "lost" tells a missing copy from the case where the damaged text is itself
        // empty.
        Assert.Equal(damaged, App.Preferences.GetString($"{Profile.saveKey}.damaged1", "lost"));
        Assert.Single(game.Lines, line => line.Level == LogLevel.Notice);
    }

    [Fact]
    public void The_player_is_told_once_of_a_damaged_save_and_of_each_run_of_failed_saves()
    {
        var store = new StoreWithHistory("""{"CoinAmount":8}""");
        store.SetString(Profile.saveKey, "{");
        using var game = GameDriver.Launched(new() { Preferences = store });
        game.PassLoading();
        game.Step();
        Assert.Equal("Your save was damaged, so the last good copy was loaded.", Banner()?.Value);
        game.Wait(8);
        Assert.Null(Banner());

        store.Failing = true;
        game.Step(2);
        Assert.Equal("The game could not be saved. It will try again soon.", Banner()?.Value);
        game.Relaunch();
        game.PassLoading();
        // The store is still failing, so the other banner may rightly show; only the damage
        // message must not return.
        Assert.NotEqual("Your save was damaged, so the last good copy was loaded.", Banner()?.Value);

        // Gives null unless the text is active in the scene, so old wording on a hidden banner
        // does not count.
        static Text? Banner() => Scenes.Find<SaveNotice>()?.text is { Node.IsActiveInScene: true } shown ? shown : null;
    }

    [Fact]
    public void A_saved_timer_keeps_its_start_across_restarts_unless_it_is_forced()
    {
        using var game = GameDriver.Prepared();
        _ = new SaverTimer("egg", 300, force: false);
        game.Calendar += TimeSpan.FromSeconds(100);
        game.Relaunch();

        // 100 of the 300 seconds passed before the restart, and asking again without force keeps
        // the first start.
        Assert.Equal(200, new SaverTimer("egg", 300, force: false).GetSecondRemaning());
        var forced = new SaverTimer("egg", 300, force: true);
        Assert.Equal(300, forced.GetSecondRemaning());
        // Two hundred years are about 6.3 billion seconds, more than a 32-bit integer holds, and
        // the timer must still read 0.
        game.Calendar = game.Calendar.AddYears(200);
        Assert.Equal(0, forced.GetSecondRemaning());
    }

    sealed class StoreWithHistory(string? lastGood) : PreferenceStore
    {
        public bool Failing { get; set; }

        public override bool IsFailing => Failing;

        public override string? LastGood(string key) => lastGood;
    }
}
