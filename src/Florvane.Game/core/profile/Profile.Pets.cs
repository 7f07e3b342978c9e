namespace Florvane.Game;

public sealed partial class Profile
{
    const int StrongPetsKept = 3;

    /// <summary>Raised with the id of a pet when it is first owned.</summary>
    public static event Action<string>? OnPetUnlock;

    public PetStoreData CurrentPetStoreData => UserData.collectedPets[UserData.CurrentPetIndex % UserData.collectedPets.Count];

    /// <summary>The companion. Naming a pet that is not owned changes nothing.</summary>
    public string CurrentPet
    {
        get => CurrentPetStoreData.Name;
        set
        {
            if (GetUnlockPetStoreData(value) is { } pet) UserData.CurrentPetIndex = UserData.collectedPets.IndexOf(pet);
        }
    }

    public bool IsOwnerPet(string petName) => GetUnlockPetStoreData(petName) is not null;

    public PetStoreData? GetUnlockPetStoreData(string petName)
    {
        foreach (var pet in UserData.collectedPets)
            if (pet.Name == petName) return pet;
        return null;
    }

    /// <summary>A legendary pet arrives fully grown, any other at level 1.</summary>
    public void UnlockPet(string name) => UnlockPet(name, PetDataManager.Instance.GetPetData(name).IsLengendary ? PetData.MaxLevel - 1 : 0);

    /// <summary>The pet is owned one level above <paramref name="level"/>.</summary>
    public void UnlockPet(string name, int level)
    {
        if (IsOwnerPet(name)) return;
        UserData.collectedPets.Add(new() { Name = PetDataManager.Instance.GetPetData(name).Name, Level = level });
        UpgradePet(name);
        RequestSave();
        OnPetUnlock?.Invoke(name);
    }

    public void UpgradePet(string petName)
    {
        foreach (var pet in RecordsOf(petName))
        {
            pet.Level++;
            pet.Block = PetDataManager.Instance.GetPetData(petName).GetUpgradeBlock(pet.Level);
        }
    }

    /// <summary>Brings a pet to one level short of the top.</summary>
    public void UpgradePetLevelMax(string Name)
    {
        foreach (var pet in RecordsOf(Name)) pet.Level = PetData.MaxLevel - 1;
    }

    public void PickedInBattle(string petName)
    {
        if (!UserData.pickedInBattlePets.Contains(petName)) UserData.pickedInBattlePets.Add(petName);
    }

    /// <summary>Owned, and never yet picked for a battle.</summary>
    public bool isNew(string petName) => IsOwnerPet(petName) && !UserData.pickedInBattlePets.Contains(petName);

    public void SaveTopStrongPets()
    {
        var strongest = UserData.collectedPets.OrderByDescending(pet => pet.GetPower()).Take(StrongPetsKept).ToList();
        Log.Info($"Save Top Strong Pets: {strongest.Count}");
        UserData.topStrongPets.Clear();
        foreach (var pet in strongest)
        {
            var species = PetDataManager.Instance.GetPetData(pet.Name);
            var record = new StrongPet { petName = pet.Name, damage = species.GetDamage(pet.Level), hp = species.GetHealth(pet.Level) };
            UserData.topStrongPets.Add(record);
            Log.Info(record.ToString());
        }
        RequestSave();
    }

    IEnumerable<PetStoreData> RecordsOf(string petName) => UserData.collectedPets.Where(pet => pet.Name == petName);
}
