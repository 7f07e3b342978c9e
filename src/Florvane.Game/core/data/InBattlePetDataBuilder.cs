/*
 * Joins two sources into one InBattlePetData: level, damage and health come from the caller, while
 * icons, rates and texts come from the species that Build looks up. The static methods are the way
 * in; each decides where the strength comes from and then runs the chained setters, with opponents
 * going through Opponent. The setters may come in any order, but the name must be set before
 * Build, which finds the species by it.
 */
namespace Florvane.Game;

/// <summary>Makes the combat numbers of the player's pets, trainers' pets, wild pets and legendary pets.</summary>
public sealed class InBattlePetDataBuilder
{
    string petName = "";
    int level, damage, hp;
    bool isOwner, isPlayer;

    public static InBattlePetData BuildForPlayer(string name, int level)
    {
        var species = PetDataManager.Instance.GetPetData(name);
        return new InBattlePetDataBuilder()
            .setNameAndLevel(name, level)
            .setDamageAndHp(species.GetDamage(level), species.GetHealth(level))
            .SetOwner(Profile.Instance.IsOwnerPet(name))
            .SetIsPlayer(true)
            .Build();
    }

    /// <summary>A wild pet takes its strength from the catch table, not from its species.</summary>
    public static InBattlePetData BuildEnemyForCatchPet(string name, int index, out CatchPetData catchPetData)
    {
        // The index is clamped, so one past the end gives the last row. The row also goes out to
        // the caller, who then need not look it up again.
        catchPetData = CatchPetDataManager.Instance.GetCachPetDataFromIndex(index);
        return Opponent(name, catchPetData.lvl, catchPetData.atk, catchPetData.hp);
    }

    /// <summary>
    /// Strength comes from the trainer's own entry; the species adds only what Build reads.
    /// </summary>
    public static InBattlePetData BuildEnemyForPvp(PetEnemy petEnemy) =>
        Opponent(petEnemy.petName, petEnemy.petLevel, petEnemy.damage, petEnemy.hp);

    public static InBattlePetData BuilLengadryPet(string name)
    {
        var species = PetDataManager.Instance.GetPetData(name);
        var row = DataManager.Instance.lengdaryDamageConfigs.Find(config => config.pet_id == name);
        // The column is a percentage and scales health as well as damage: 150 gives a share of
        // 1.5, which turns a damage of 40 into 60. Without a row the share is 1, so the species'
        // own numbers at the top level stand.
        float share = row is null ? 1 : row.x_damage / 100f;
        if (row is null) Log.Error("BuilLengadryPet loaded FAIL");
        else Log.Info($"BuilLengadryPet loaded x_damage:{share}");
        const int Level = PetData.MaxLevel;
        return Opponent(name, Level, Maths.Round(species.GetDamage(Level) * share), Maths.Round(species.GetHealth(Level) * share));
    }

    public InBattlePetDataBuilder setNameAndLevel(string petName, int level)
    {
        this.petName = petName;
        this.level = level;
        return this;
    }

    public InBattlePetDataBuilder setDamageAndHp(int damage, int hp)
    {
        this.damage = damage;
        this.hp = hp;
        return this;
    }

    public InBattlePetDataBuilder SetOwner(bool isOwner)
    {
        this.isOwner = isOwner;
        return this;
    }

    public InBattlePetDataBuilder SetIsPlayer(bool isPlayer)
    {
        this.isPlayer = isPlayer;
        return this;
    }

    public InBattlePetData Build()
    {
        var species = PetDataManager.Instance.GetPetData(petName);
        return new()
        {
            Name = petName,
            Level = level,
            Damage = damage,
            HP = hp,
            IsOwner = isOwner,
            IsPlayer = isPlayer,
            PetType = species.PetType,
            Icon = species.GetIcon(level),
            SkillIcon = species.GetSkillIcon(level),
            CritRate = species.CritDamagePercent,
            RestoreHealthRate = species.RestoreHealthPercent,
            HasSpecialSkill = species.HasSpecialSkill(),
            DisplayName = species.GetDisplayName(level),
            Description = species.Description,
        };
    }

    /// <summary>
    /// Marks the pet as owned without asking the profile, and leaves isPlayer at false, which is
    /// what tells an opponent from the player's pets.
    /// </summary>
    static InBattlePetData Opponent(string name, int level, int damage, int hp) =>
        new InBattlePetDataBuilder().setNameAndLevel(name, level).setDamageAndHp(damage, hp).SetOwner(true).Build();
}
