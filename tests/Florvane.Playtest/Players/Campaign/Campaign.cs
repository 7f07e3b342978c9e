using System.Diagnostics;

namespace Florvane.Playtest;

/// <summary>Has a player play day after day, and keeps the record of how it went.</summary>
public sealed class Campaign(GameDriver game, PlayStyle style, int seed = 0)
{
    /// <summary>Every track has been run by then, so whatever grows afterwards is a leak or a pet.</summary>
    const int SettledDay = 13;

    /// <summary>The player sleeps after so many of the game's days, which brings a new gift.</summary>
    const int DaysInASitting = 4;

    static readonly (string Name, Func<bool> IsReached)[] Goals =
    [
        ("secondForm", () => Pets.Any(pet => ToviUtils.GetFormIndex(pet.Level) > 0 && !IsLegend(pet))),
        ("level15", () => Pets.Any(pet => pet.Level >= PetData.MaxLevel && !IsLegend(pet))),
        ("firstLegendary", () => Pets.Any(IsLegend)),
        ("firstMerge", () => Save.usedMatchedPets.Count > 0),
        ("allSites", () => Scenes.FindAll<CoinUnlockBuilding>().All(site => site.IsUnlocked)),
        ("allPets", () => PetDataManager.Instance.Pets.All(pet => Profile.Instance.IsOwnerPet(pet.Name) || IsOtherStarter(pet))),
    ];

    readonly CampaignPlayer player = new(game, style, seed);
    readonly Dictionary<string, int?> milestones = Goals.ToDictionary(goal => goal.Name, _ => (int?)null);
    readonly List<double> minutes = [];
    readonly List<Census> censuses = [];
    int duels, duelsWon;
    bool wasDuelling;

    /// <summary>Raised as each day is left, with a line about it.</summary>
    public event Action<string>? DayEnded;

    static List<PetStoreData> Pets => Save.collectedPets;

    /// <summary>Plays until <paramref name="lastDay"/> is left.</summary>
    public CampaignReport Play(int lastDay)
    {
        var watch = Stopwatch.StartNew();
        game.PassLoading();
        // Every driver's calendar starts on the same morning, which for a saved profile would be a clock set back.
        game.Calendar = game.Calendar.AddDays(Profile.Instance.Level - 1);
        NoteMilestones(day: 0);
        game.Stepped += CountDuels;
        try
        {
            while (Profile.Instance.Level <= lastDay) PlayDay(lastDay);
        }
        finally
        {
            game.Stepped -= CountDuels;
        }
        return new(
            style.Name,
            seed,
            minutes.Count,
            milestones,
            duels,
            TrainerWinRate: duels == 0 ? null : Math.Round((double)duelsWon / duels, 2),
            MinutesADay: minutes.Count == 0 ? null : new(Math.Round(minutes.Min(), 2), Math.Round(minutes.Average(), 2), Math.Round(minutes.Max(), 2)),
            TimesRealTime: Maths.Round((float)(minutes.Sum() / watch.Elapsed.TotalMinutes)),
            censuses);
    }

    static bool IsLegend(PetStoreData pet) => PetDataManager.Instance.GetPetData(pet.Name).IsLengendary;

    static bool IsOtherStarter(PetData pet) => PetDataManager.Instance.IsStartPetNotUnlock(pet.Name);

    void PlayDay(int lastDay)
    {
        var (day, start, ladder) = (Profile.Instance.Level, game.Calendar, Save.EnemyIndex);
        player.FinishDay();
        minutes.Add((game.Calendar - start).TotalMinutes);
        duelsWon += Save.EnemyIndex - ladder;
        NoteMilestones(day);
        // A run in the window is short, and its every day is worth a census.
        if (day == SettledDay || day == lastDay || game.Host.IsDrawn) TakeCensus(day);
        if (day % DaysInASitting == 0) game.Calendar = game.Calendar.AddDays(1);

        string pets = string.Join(' ', Pets.Where(pet => !pet.IsHacthed).Select(pet => $"{pet.Name}:{pet.Level}"));
        DayEnded?.Invoke(
            $"day {day,2}  {minutes[^1]:0.00} min  ladder {Save.EnemyIndex,2}  coins {Save.CoinAmount,4}  " +
            $"materials {string.Join('/', Save.CurrentBlock.numbers),-11}  {pets}");
    }

    /// <summary>
    /// Counts on the next day's first screen, once the card has let go of what the last one drew, so that one day compares with
    /// another.
    /// </summary>
    void TakeCensus(int day)
    {
        game.Await(() => !Hud.nextLevelLoadingImage.Node.Active && !Hud.fadeImage.Node.Active, what: "the next day's first screen");
        game.Wait(GpuLedger.IdleSecondsKept + 1);
        censuses.Add(Census.Take(day, game));
    }

    void NoteMilestones(int day)
    {
        foreach (var (name, isReached) in Goals)
            if (isReached()) milestones[name] ??= day;
    }

    void CountDuels()
    {
        bool isDuelling = Gameplay.Instance.CurrentState == GameplayState.Battle && !Gameplay.IsCatchPet;
        if (isDuelling && !wasDuelling) duels++;
        wasDuelling = isDuelling;
    }
}
