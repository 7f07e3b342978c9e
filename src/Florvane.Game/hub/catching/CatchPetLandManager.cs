/*
 * Keeps a pool of pet nodes, one to a point group, and a queue of the names still to be met.
 * OnCreate fills both, RefreshPets moves names from the queue to hidden pool pets while there is
 * room, and OnPetUnlock hides a caught pet so that its node can be used again. A hidden node is
 * what marks a pool pet as free, so visibility and activePets must agree whenever RefreshPets
 * takes one.
 */
namespace Florvane.Game;

/// <summary>Stocks the meadow with wild pets, in catalogue order, one to each group of points.</summary>
public sealed class CatchPetLandManager : Component
{
    readonly List<IsLandPet> cachedPets = [];
    readonly List<string> lockPets = [];

    public required Template<IsLandPet> isLandpetPrefabs { get; init; }

    /// <summary>The pets on the meadow, in the order that they came.</summary>
    public List<IsLandPet> activePets { get; } = [];

    public void RefreshPets()
    {
        if (Profile.Instance.UserData.EnemyIndex == 0) return;
        // The guide hides all but one; a hidden pet's place must not be taken for a free one.
        ShowActivePets();
        while (lockPets.Count > 0 && activePets.Count < cachedPets.Count)
        {
            // A catch adds one to the index and takes one pet off the meadow, so the sequence of
            // rows runs on: with an index of 4 and three pets out, the next gets 7.
            int rowIndex = Purse.Add(Profile.Instance.CatchPetIndex, activePets.Count);
            var stats = InBattlePetDataBuilder.BuildEnemyForCatchPet(lockPets[0], rowIndex, out var row);
            var pet = GetCachedPetLand();
            pet.LoadModel(stats, row);
            activePets.Add(pet);
            lockPets.RemoveAt(0);
        }
    }

    public void ShowActivePets() => activePets.ForEach(pet => pet.Node.Show());

    public IsLandPet? GetPetForTutorial() => activePets.MinBy(pet => pet.Level);

    public IsLandPet GetCachedPetLand()
    {
        // The loop in RefreshPets stops at the size of the pool, so a hidden pet is left for each
        // call from there.
        var pet = cachedPets.Find(cached => !cached.Node.Active) ?? throw new InvalidOperationException("cant have cached islandPet");
        pet.Node.Show();
        return pet;
    }

    protected override void OnCreate()
    {
        Profile.OnPetUnlock += OnPetUnlock;
        foreach (var group in Node.FindAllInChildren<PointGroup>())
        {
            var pet = isLandpetPrefabs.Instantiate(group.Node.Position, Quaternion.Identity, Node);
            pet.Node.Hide();
            pet.SetPointGroup(group);
            cachedPets.Add(pet);
        }
        var catalogue = PetDataManager.Instance;
        lockPets.AddRange(catalogue.Pets.Where(pet => pet.PetType == PetType.Normal).Select(pet => pet.Name)
            .Where(id => !Profile.Instance.IsOwnerPet(id) && !catalogue.IsStartPetNotUnlock(id)));
    }

    protected override void OnDestroy() => Profile.OnPetUnlock -= OnPetUnlock;

    void OnPetUnlock(string petName)
    {
        // A pet gained before it was stocked only leaves the queue, and nothing on the meadow
        // changes.
        lockPets.Remove(petName);
        if (activePets.FindLast(pet => pet.PetName == petName) is not { } caught) return;
        caught.Node.Hide();
        activePets.Remove(caught);
        Purse.CountUp(ref Profile.Instance.UserData.CatchPetIndex);
    }
}
