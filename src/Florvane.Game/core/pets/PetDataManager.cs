namespace Florvane.Game;

/// <summary>The pet catalogue. Its order is that of the lists, of catching and of hatching.</summary>
public sealed class PetDataManager : ResourceSingleton<PetDataManager>
{
    public required PetData[] Pets { get; set; }

    public IReadOnlyDictionary<string, PetData> petDic => field ??= Pets.ToDictionary(pet => pet.Name);

    /// <param name="petID">The pet's id.</param>
    /// <param name="ignoreNumber">Compares letters only, so that the name of a model finds its species.</param>
    public PetData GetPetData(string petID, bool ignoreNumber = false) =>
        petDic.GetValueOrDefault(ignoreNumber ? string.Concat(petID.Where(char.IsLetter)) : petID)
        ?? throw new KeyNotFoundException($"Pet Data not found with id: {petID}");

    public bool IsStartPetNotUnlock(string petID) => petID is "Bizun" or "Dragon" or "Owl" && !Profile.Instance.IsOwnerPet(petID);
}
