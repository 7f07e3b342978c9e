namespace Florvane.Playtest;

// What the phone does to the game.
public sealed partial class Monkey
{
    GameDriver Launch(DateTime calendar, UserData? firstSave = null)
    {
        var store = new FilePreferenceStore(Path.Combine(folder, "preferences.json"), watchdog.Bark, new HastyDisk());
        var host = new Host { Seed = random.Next(), Preferences = store, Platform = platform, Log = watchdog.Hear, DataFolder = folder };
        if (firstSave is not null && !store.Has(Profile.saveKey)) host.Holding(firstSave).Preferences.Save();

        var launched = GameDriver.Launched(host);
        launched.Calendar = calendar;
        launched.FrameRate = Any(FrameRates);
        watchdog.Watch(launched);
        launched.Stepped += () =>
        {
            if (Played > loseInterestAt) throw new OperationCanceledException();
        };
        while (OneIn(4)) UpsetAService();
        return launched;
    }

    void Restart()
    {
        game.Dispose();
        watchdog.ExpectEverythingBack();
        game = Launch(game.Calendar);
    }

    // The old world is simply never stepped again, so it gets no last word.
    void Crash() => game = Launch(game.Calendar);

    void Pause()
    {
        game.World.Pause(true);
        game.Calendar += TimeSpan.FromSeconds(Between(0, 600));
        if (OneIn(6))
        {
            watchdog.ExpectEverythingBack();
            Crash();
        }
        else game.World.Pause(false);
    }

    void JumpTheClock() => game.Calendar += TimeSpan.FromMinutes(Any([-400 * 24 * 60, -90, -1, 1, 6, 6, 25 * 60, 25 * 60, 400 * 24 * 60]));

    void ChangePace()
    {
        const float Stall = 0.5f;
        game.FrameRate = Stall;
        game.Step();
        game.FrameRate = Any(FrameRates);
    }

    void UpsetAService()
    {
        var service = OneIn(3) ? LocalService.RewardedVideo : Any(Enum.GetValues<LocalService>());
        var outcome = OneIn(2) ? Outcome.Works : Any(Enum.GetValues<Outcome>());

        // The game stands still until these two have answered, as the platforms demand.
        if (service is LocalService.Consent or LocalService.Tracking && outcome == Outcome.NeverAnswers) outcome = Outcome.Fails;
        Switchboard.Current.Behaviours[service] = new(outcome, OneIn(2) ? 0 : Between(0, 3));
    }

    /// <summary>The machine outlives these crashes, so there is no need to wait for its disk.</summary>
    sealed class HastyDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);
    }
}
