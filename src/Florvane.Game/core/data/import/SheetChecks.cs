namespace Florvane.Game;

/// <summary>
/// Refuses a trainer or catch sheet that the game could not play, before it replaces anything: a battle would otherwise be left
/// half-built by a pet or look that does not exist, fought with a pet of no strength, or against a trainer with no pet at all.
/// </summary>
public static class SheetChecks
{
    /// <exception cref="InvalidDataException">
    /// A trainer has a look or a pet that the catalogue lacks, a pet below level 1, or no slot with a power above 0.
    /// </exception>
    public static void Trainers(List<EnemyData> rows)
    {
        foreach (var (place, trainer) in rows.Index())
        {
            string who = $"Trainer {place + 1} ({trainer.DuelName})";
            if (GameSetting.Instance.GetEnemySettingData(trainer.ModelID) is null)
                throw new InvalidDataException($"{who} has the look {trainer.ModelID}, which there is not.");
            if (!trainer.Team.Any()) throw new InvalidDataException($"{who} has no pet: no slot has a power above 0.");
            foreach (var member in trainer.Team)
            {
                if (!PetDataManager.Instance.petDic.ContainsKey(member.petName))
                    throw new InvalidDataException($"{who} has the pet \"{member.petName}\", which there is not.");
                if (member.petLevel <= 0) throw new InvalidDataException($"{who} has {member.petName} at level {member.petLevel}.");
            }
        }
    }

    /// <exception cref="InvalidDataException">A row's atk, hp or lvl is not above 0.</exception>
    public static void Catches(List<CatchPetData> rows)
    {
        foreach (var (place, row) in rows.Index())
            if (row.atk <= 0 || row.hp <= 0 || row.lvl <= 0)
                throw new InvalidDataException($"Catch row {place + 1} has atk {row.atk}, hp {row.hp}, lvl {row.lvl}; each must be above 0.");
    }
}
