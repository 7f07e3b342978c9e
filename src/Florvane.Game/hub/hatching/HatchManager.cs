/*
 * Tracks a single hatch, whose parents and coming pet are stored in Profile. OnStart lists the
 * pets still to hatch and those ready to merge, and resumes a hatch whose parents are still
 * stored. Hatch takes the next pet, records the parents and starts the timer; Tick reports the
 * time left each second until HatchingComplete sets the state to Complete. CollectHatchingPet
 * unlocks the pet and returns the state to None.
 */
namespace Florvane.Game;

/// <summary>Merges two grown pets into an egg, times it across restarts, and hands over what hatches.</summary>
public sealed class HatchManager : LazySingleton<HatchManager>
{
    public const string HATCH_NAME = "hatch_egg", FORMAT_TIME = TimeLeft.UnderADay;
    public const int ParentCount = 2;

    SaverTimer? Timer;

    public static event Action? OnHatchingComplete;

    public int secondHatchingDuration { get; set; } = 5;
    public HatchState HatchState { get; private set; }

    /// <summary>The time that is left, as it was last shown.</summary>
    public string TimeInfo { get; private set; } = "";

    /// <summary>The pets that eggs have yet to bring; the first is next.</summary>
    public List<string> CanHatchingPets { get; } = [];
    /// <summary>
    /// Names of pets ready to be parents: rebuilt by GetMergedPets, extended by AddCandidate and
    /// reduced by Hatch.
    /// </summary>
    public List<string> canMergePets { get; } = [];

    public string HatchingPet
    {
        get => Profile.Instance.HatchingPet;
        set => Profile.Instance.HatchingPet = value;
    }

    /// <summary>
    /// Valid only while a pair is stored; with MatchingPets empty, the index throws.
    /// </summary>
    public string mergePet1 => MatchingPets[0];
    public string mergePet2 => MatchingPets[1];

    static List<string> MatchingPets => Profile.Instance.MatchingPets;

    public event Action<string>? onHatchingTick;

    /// <summary>A plain pet, owned and fully grown, that has never been put into an egg.</summary>
    public static bool IsReadyToMerge(PetData pet) =>
        pet.PetType == PetType.Normal
        && Profile.Instance.GetUnlockPetStoreData(pet.Name) is { Level: >= PetData.MaxLevel, IsHacthed: false }
        && !MatchingPets.Contains(pet.Name)
        && !Profile.Instance.UserData.usedMatchedPets.Contains(pet.Name);

    public bool IsPetMerging(string petName) => MatchingPets.Contains(petName);

    public bool IsPetHatching(string petName) => petName == HatchingPet;

    public bool CanHatching() => canMergePets.Count >= ParentCount && CanHatchingPets.Count > 0;

    /// <summary>The share of the wait that is still ahead.</summary>
    public float GetHatchPercent() => HatchState == HatchState.Hatching && Timer is not null
        ? Maths.Clamp01((float)Timer.GetSecondRemaning() / secondHatchingDuration)
        : 0;

    public void GetMergedPets()
    {
        // The list is refilled in place, so holders of a reference to it see the new contents.
        canMergePets.Clear();
        canMergePets.AddRange(PetDataManager.Instance.Pets.Where(IsReadyToMerge).Select(pet => pet.Name));
    }

    public void Hatch(string petName1, string petName2)
    {
        if (CanHatchingPets.Count == 0)
        {
            Log.Info("not exist pet for hatching!");
            return;
        }
        // The first pet is taken off the queue here and kept in Profile, which is how it survives
        // a restart; OnStart then leaves it out of the rebuilt queue.
        HatchingPet = CanHatchingPets[0];
        CanHatchingPets.RemoveAt(0);
        Log.Info($"Start Hatching: {petName1}  + {petName2} = {HatchingPet}");
        MatchingPets.Clear();
        MatchingPets.AddRange(petName1, petName2);
        // This record outlives MatchingPets, which is cleared on collection, and IsReadyToMerge
        // uses it to refuse the same parents later.
        Profile.Instance.UserData.usedMatchedPets.AddRange(MatchingPets);
        // IsPetMerging looks in MatchingPets, so the parents must be stored there before this
        // removal.
        canMergePets.RemoveAll(IsPetMerging);
        StartTimer(afresh: true);
    }

    public void SkipTimeComplete()
    {
        if (HatchState == HatchState.Hatching) HatchingComplete();
    }

    public void CollectHatchingPet()
    {
        // With no pet assigned there is nothing to hand over, so a repeated call after collection
        // does nothing.
        if (string.IsNullOrEmpty(HatchingPet)) return;
        StopAllRoutines();
        Profile.Instance.UnlockPet(HatchingPet);
        Gameplay.Instance.PetupgradeHouse.ChangePet(HatchingPet);
        // The parents are marked before MatchingPets is cleared, because the loop reads their
        // names from it. A parent without store data is passed over.
        foreach (string parent in MatchingPets) Profile.Instance.GetUnlockPetStoreData(parent)?.IsHacthed = true;
        MatchingPets.Clear();
        HatchingPet = "";
        HatchState = HatchState.None;
    }

    /// <summary>A developer's aid.</summary>
    public void TestClear() => MatchingPets.Clear();

    protected override void OnEnable() => PetupgradeHouse.OnPetUpToLevelMax += AddCandidate;

    protected override void OnDisable() => PetupgradeHouse.OnPetUpToLevelMax -= AddCandidate;

    protected override void OnStart()
    {
        CanHatchingPets.AddRange(PetDataManager.Instance.Pets
            .Where(pet => pet.PetType == PetType.Hatching && !Profile.Instance.IsOwnerPet(pet.Name) && !IsPetHatching(pet.Name))
            .Select(pet => pet.Name));
        GetMergedPets();
        // Stored parents mean that a hatch was not collected before the restart. Passing false for
        // afresh continues the saved timer instead of starting a new one.
        if (MatchingPets.Count > 0) StartTimer(afresh: false);
    }

    void AddCandidate(string petID)
    {
        // A second entry for the same pet would count twice towards ParentCount.
        if (PetDataManager.Instance.GetPetData(petID).PetType == PetType.Normal && !canMergePets.Contains(petID)) canMergePets.Add(petID);
    }

    void StartTimer(bool afresh)
    {
        HatchState = HatchState.Hatching;
        Timer = new(HATCH_NAME, secondHatchingDuration, afresh);
        // Ends any earlier Tick, so that two routines do not report times or complete the hatch
        // twice.
        StopAllRoutines();
        StartRoutine(Tick(Timer));
    }

    IEnumerable<Wait> Tick(SaverTimer timer)
    {
        // The time is reported before it is tested, so a timer that ran out while the game was
        // closed still shows one tick and completes a second later.
        do
        {
            TimeInfo = TimeLeft.Format(TimeSpan.FromSeconds(timer.GetSecondRemaning()));
            onHatchingTick?.Invoke(TimeInfo);
            yield return Wait.Seconds(1);
        }
        while (timer.GetSecondRemaning() > 0);
        HatchingComplete();
    }

    void HatchingComplete()
    {
        // Listeners run while HatchState is still Hatching; code that needs Complete has to read
        // it after this call.
        OnHatchingComplete?.Invoke();
        HatchState = HatchState.Complete;
        TimeInfo = "";
        // Also ends Tick when the wait was skipped. It comes last because Tick itself may be the
        // caller.
        StopAllRoutines();
    }
}
