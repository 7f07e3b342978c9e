namespace Florvane.Game;

/// <summary>One pet that the player owns.</summary>
public sealed class PetStoreData
{
    public string Name = "";
    public int Level = 1;

    /// <summary>The materials still owed for the next level.</summary>
    public ItemBlock Block = null!;

    /// <summary>The pet was a parent of an egg that hatched, and cannot be merged again.</summary>
    public bool IsHacthed;

    public int GetPower() => PetDataManager.Instance.GetPetData(Name).GetCurrentPower();

    public override string ToString() => $"{Name} lv {Level} isHatched: {IsHacthed}\n{Block}";
}
