/*
 * Shows the first pet in petDatas that the player does not own, and hides the whole node when none
 * is left. CheckAppear makes that choice at creation and again after a won catch battle; LoadPet
 * then fills in model, stats and lock state. A full area starts the battle with the stats that
 * LoadPet stored last.
 */
namespace Florvane.Game;

/// <summary>The pedestal on which the legendary pets wait, one at a time.</summary>
public sealed class LengenaryPet : Component
{
    const float MajesticPace = 0.5f;

    PetModel? petModel;
    InBattlePetData InBattlePetData = null!;

    public required LengendaryData[] petDatas { get; init; }
    public required InteractArea interactArea { get; init; }
    public required LocalizedText unlockLevelText { get; init; }
    public required Text petNameText { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }
    public required Node unlockGroup { get; init; }
    public int level { get; set; } = PetData.MaxLevel;
    public LengendaryData? currentLengendaryData { get; private set; }

    /// <summary>
    /// Built anew at each read from the current level; the three percents add up to 100.
    /// </summary>
    CatchPetData CatchPetData => new() { lvl = level, X1_5Percent = 40, X1_8Percent = 30, X3Percent = 30 };

    public LengendaryData? GetCurrentPetData() => petDatas.FirstOrDefault(entry => !Profile.Instance.IsOwnerPet(entry.PetName));

    public void CheckAppear()
    {
        if (GetCurrentPetData() is { } entry) LoadPet(entry);
        else Node.Hide();
    }

    public void LoadPet(LengendaryData petdata)
    {
        // Records compare by value, so an equal entry keeps its model, while the stats and the
        // lock below are worked out again.
        if (petdata != currentLengendaryData) ShowModel(petdata);
        InBattlePetData = InBattlePetDataBuilder.BuilLengadryPet(petdata.PetName);
        // With an UnlockLevel of 9, level 8 is locked and level 9 is open.
        bool locked = Profile.Instance.Level < petdata.UnlockLevel;
        unlockLevelText.SetParameter("day", $"{petdata.UnlockLevel}");
        PetData.SetTermName(petdata.PetName, level, petNameText);
        unlockLevelText.Node.Active = petNameText.Node.Active = locked;
        interactArea.Node.Active = unlockGroup.Active = !locked;
        damageText.SetNumber(InBattlePetData.Damage);
        healthText.SetNumber(InBattlePetData.HP);
    }

    public void LoadPet1() => LoadPet(petDatas[0]);

    public void LoadPet2() => LoadPet(petDatas[1]);

    protected override void OnCreate()
    {
        interactArea.OnFillDone += () => Gameplay.Instance.CatchPet(InBattlePetData, CatchPetData);
        TeleportManager.OnPlayerGoOutCatchPet += OnPlayerGoOutCatchPet;
        CheckAppear();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed pedestal.
    /// </summary>
    protected override void OnDestroy() => TeleportManager.OnPlayerGoOutCatchPet -= OnPlayerGoOutCatchPet;

    void OnPlayerGoOutCatchPet(bool isWin)
    {
        if (isWin && Gameplay.IsCatchPet) CheckAppear();
    }

    void ShowModel(LengendaryData entry)
    {
        currentLengendaryData = entry;
        petModel?.Node.Destroy();
        petModel = PetManager.Instance.InstancePet(entry.PetName, level);
        // Without a model, LoadPet still goes on to show the stats and the lock.
        if (petModel is null) return;
        petModel.Node.AttachTo(Node);
        petModel.Node.LocalEuler = new(0, 180, 0);
        petModel.PlayAnimation(petModel.Idle)?.Speed = MajesticPace;
    }
}
