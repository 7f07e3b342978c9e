namespace Florvane.Game;

/// <summary>A pet's combat numbers and what the screens show of it.</summary>
public sealed record InBattlePetData
{
    public required string Name { get; init; }
    public required string DisplayName { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }
    public Sprite? SkillIcon { get; init; }
    public PetType PetType { get; init; }
    public bool IsPlayer { get; init; }

    /// <summary>False only for a pet on the player's side that is shown but not owned.</summary>
    public bool IsOwner { get; init; }

    public int Level { get; init; }
    public int Damage { get; init; }
    public int HP { get; init; }
    public float CritRate { get; init; }
    public float RestoreHealthRate { get; init; }
    public bool HasSpecialSkill { get; init; }

    public int Power => Damage + HP;

    public float GetRawImageScale() => PetDataManager.Instance.GetPetData(Name).StatsAt(Level).rawImageScale;

    public override string ToString() => $"{Name} level: {Level} type: {PetType}";
}
