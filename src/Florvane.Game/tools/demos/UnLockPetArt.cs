namespace Florvane.Game;

/// <summary>Hands over every pet, nearly full grown, for a look at their art.</summary>
public sealed class UnLockPetArt : Component
{
    public void UnLockPetArtTest()
    {
        Giveaways.UnlockEveryPet();
        foreach (var pet in PetDataManager.Instance.Pets) Profile.Instance.UpgradePetLevelMax(pet.Name);
        Node.Hide();
    }
}
