namespace Florvane.Playtest;

/// <summary>Plays with no plan, and treats the game as badly as a player and a phone can. One seed gives one spree.</summary>
public sealed partial class Monkey : IDisposable
{
    static readonly float[] FrameRates = [20, 30, 30, 60, 60, 144];

    readonly string folder;
    readonly Random random;
    readonly DevicePlatform platform;
    readonly Watchdog watchdog = new();
    readonly Queue<string> diary = [];
    readonly (string Name, int Weight, Action Do)[] whims;
    GameDriver game;
    double loseInterestAt = double.PositiveInfinity;

    /// <param name="folder">Holds the saves. If it has none, the monkey is a new player or one who is some way in.</param>
    /// <param name="seed">Decides everything.</param>
    public Monkey(string folder, int seed)
    {
        this.folder = folder;
        random = new(seed);
        platform = OneIn(4) ? DevicePlatform.Ios : DevicePlatform.Android;
        whims =
        [
            ("blind taps", 8, TapBlindly),
            ("drag", 8, DragBlindly),
            ("buttons", 40, TapButtons),
            ("wait", 6, () => game!.Wait(Between(0, 6))),
            ("walk", 30, () => Pursue(Between(3, 15), WalkOntoAPad)),
            ("errand", 12, () => Pursue(Between(1, 90), RunErrands)),
            ("ambush", 40, Ambush),
            ("pause", 3, Pause),
            ("clock", 2, JumpTheClock),
            ("services", 3, UpsetAService),
            ("frame rate", 2, ChangePace),
            ("restart", 1, Restart),
            ("crash", 1, Crash),
            ("finish the day", 1, FinishTheDay),
        ];
        game = Launch(new(2026, 3, 2, 9, 0, 0), OneIn(3) ? null : SomeWayIn.Save(random));
    }

    /// <summary>Seconds of game time so far.</summary>
    public double Played => watchdog.Played;

    /// <summary>How often each thing was done.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>The last things that it did, and what it could tap now.</summary>
    public string Diary => $"{string.Join('\n', diary)}\nTappable: {string.Join(", ", Tappable().Select(node => node.Path))}";

    /// <summary>Fools around for so long, and then shows that a careless player can finish the day from wherever that led.</summary>
    public void Play(TimeSpan time)
    {
        int[] lots = [.. whims.SelectMany((whim, index) => Enumerable.Repeat(index, whim.Weight))];
        while (Played < time.TotalSeconds)
        {
            var whim = whims[Any(lots)];
            Note(whim.Name);
            whim.Do();
        }
        FinishTheDay();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A plan may be crossed by an offer or an ad; the player then looks again, and only a real dead end defeats every try.
    /// </summary>
    void FinishTheDay()
    {
        const int Tries = 4;
        var player = new CampaignPlayer(game, PlayStyle.Careless, random.Next());
        for (int tries = 1; tries < Tries; tries++)
            if (Pursue(float.PositiveInfinity, player.FinishDay)) return;
        player.FinishDay();
    }

    /// <summary>
    /// Follows a plan until it is done (true), comes to nothing, or the monkey loses interest, which may be in any frame.
    /// </summary>
    bool Pursue(float seconds, Action plan)
    {
        loseInterestAt = Played + seconds;
        try
        {
            plan();
            return true;
        }
        catch (Exception end) when (end is OperationCanceledException || (end is PlaytestFailure && !watchdog.HasBarked))
        {
            if (end is PlaytestFailure) Note("gave up", end.Message);
            game.World.Input.Release();
            return false;
        }
        finally
        {
            loseInterestAt = double.PositiveInfinity;
        }
    }

    void Note(string deed, string detail = "")
    {
        const int LinesKept = 60;
        Tally[deed] = Tally.GetValueOrDefault(deed) + 1;
        string place = Gameplay.Existing is { } gameplay ? $"day {Profile.Instance.UserData.Level} {gameplay.CurrentState}" : "loading";
        diary.Enqueue($"{Played:0.00} s, {place}: {deed} {detail}");
        if (diary.Count > LinesKept) diary.Dequeue();
    }

    bool OneIn(int odds) => random.Next(odds) == 0;

    float Between(float least, float most) => Maths.Lerp(least, most, random.NextSingle());

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
