/*
 * LoadPets filters the catalogue, sorts it by getSortValue and makes one button per pet, kept both
 * in shown order and by name. Clicks are passed on through onButtonPetClick without moving the
 * highlight; the owner must call SelectPet for that. A new load destroys the old buttons, so
 * references to them must not be kept.
 */
namespace Florvane.Game;

/// <summary>A grid of pet buttons, filled from the catalogue, with the player's own pets first.</summary>
public sealed class UISelectPets : Component
{
    const int OwnedWeight = 1_000_000, NewWeight = 50_000, SkillWeight = 10_000, RankWeight = 10, MergedPenalty = 1_000_000_000;

    readonly Dictionary<string, ButtonPet> buttonDic = [];
    string currentSelectPet = "";
    bool forBattle;

    public required Node buttonGroup { get; init; }
    public required Template<ButtonPet> buttonPetPrefab { get; init; }

    /// <summary>In the order shown.</summary>
    public List<ButtonPet> buttonList { get; } = [];

    public event Action<ButtonPet>? onButtonPetClick;

    /// <summary>Rebuilds the grid with the pets that <paramref name="petfunc"/> accepts.</summary>
    public void LoadPets(Func<PetData, bool> petfunc, bool forBattle)
    {
        this.forBattle = forBattle;
        buttonList.Clear();
        buttonDic.Clear();
        ToviUtils.HideAllChild(buttonGroup);
        ToviUtils.DestroyAllChild(buttonGroup);
        var catalogue = PetDataManager.Instance;
        // Filtered before it is numbered, so the rank counts only the listed pets.
        var listed = catalogue.Pets.Where(pet => !catalogue.IsStartPetNotUnlock(pet.Name) && petfunc(pet));
        foreach (var (_, pet) in listed.Index().OrderByDescending(entry => getSortValue(entry.Item, entry.Index))) AddButton(pet);
        currentSelectPet = "";
    }

    public ButtonPet? GetButtonPet(string petName) => buttonDic.GetValueOrDefault(petName);

    /// <summary>
    /// Throws when the last load listed no pet.
    /// </summary>
    public ButtonPet GetFirstButtonPet() => buttonList[0];

    /// <summary>Moves the highlight.</summary>
    public void SelectPet(string petName)
    {
        if (GetButtonPet(petName) is not { } button) return;
        // The old button goes off before the new one goes on, so choosing the same pet twice
        // leaves it lit.
        GetButtonPet(currentSelectPet)?.SetSelection(false);
        button.SetSelection(true);
        currentSelectPet = petName;
    }

    /// <summary>A developer's aid.</summary>
    public void DebugList() => Log.Error(GetFirstButtonPet().Node.Name);

    static bool WasMerged(PetData pet) => Profile.Instance.GetUnlockPetStoreData(pet.Name) is { IsHacthed: true };

    /// <summary>
    /// Outside battle, an owned pet at rank 3 scores 1,000,000 - 30 = 999,970 and one not owned at
    /// rank 0 scores 0. Merging takes off 1,000,000,000, so the same owned pet would fall to
    /// -999,000,030, behind both.
    /// </summary>
    int getSortValue(PetData petData, int rank)
    {
        int value = (Profile.Instance.IsOwnerPet(petData.Name) ? OwnedWeight : 0) - RankWeight * rank;
        if (forBattle)
        {
            value += petData.GetCurrentPower();
            if (Profile.Instance.isNew(petData.Name)) value += NewWeight;
            if (petData.HasSpecialSkill()) value += SkillWeight;
        }
        return WasMerged(petData) ? value - MergedPenalty : value;
    }

    void AddButton(PetData pet)
    {
        var button = buttonPetPrefab.Instantiate(buttonGroup);
        button.LoadData(InBattlePetDataBuilder.BuildForPlayer(pet.Name, pet.GetCurrentLevel()));
        button.OnButtonPetClick += clicked => onButtonPetClick?.Invoke(clicked);
        button.SetIsHatched(WasMerged(pet));
        buttonList.Add(button);
        buttonDic[pet.Name] = button;
    }
}
