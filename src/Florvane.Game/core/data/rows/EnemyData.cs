namespace Florvane.Game;

/// <summary>One trainer of the ladder.</summary>
public sealed class EnemyData
{
    [CsvCell] public int STT;
    [CsvCell] public int world;

    /// <summary>The term of the trainer's name.</summary>
    [CsvCell("name_enemy")] public string DuelName = "";

    [CsvCell("id_enemy")] public int ModelID;
    [CsvCell("id_pet_1")] public string pet1ID = "";
    [CsvCell("id_pet_2")] public string pet2ID = "";
    [CsvCell("id_pet_3")] public string pet3ID = "";
    [CsvCell("lv_1")] public int pet1Level;
    [CsvCell("lv_2")] public int pet2Level;
    [CsvCell("lv_3")] public int pet3Level;

    // In percent of the player's strongest pets; 0 leaves the slot empty.
    [CsvCell("power_1")] public int pet1Power;
    [CsvCell("power_2")] public int pet2Power;
    [CsvCell("power_3")] public int pet3Power;

    // The chance of each damage multiplier.
    [CsvCell("x1.5")] public float X1_5Percent = 50;
    [CsvCell("x1.8")] public float X1_8Percent = 25;
    [CsvCell("x.3")] public float X3Percent = 25;

    [CsvCell("reward_dola")] public int RewardAmount;
    [CsvCell("x_reward")] public float XReward = 1.5f;

    public Sprite VsIcon => Look.VsIcon;
    public Sprite AvatarIcon => Look.AvatarIcon;

    public IEnumerable<PetEnemy> Team =>
        new PetEnemy[] { new(pet1ID, pet1Level, pet1Power), new(pet2ID, pet2Level, pet2Power), new(pet3ID, pet3Level, pet3Power) }
            .Where(member => member.power > 0);

    EnemySettingData Look =>
        GameSetting.Instance.GetEnemySettingData(ModelID) ?? throw new KeyNotFoundException($"There is no trainer look {ModelID}.");

    /// <summary>The team, each pet scaled from the player's strong pet of the same rank.</summary>
    public List<InBattlePetData> GetPetDatas()
    {
        var rivals = Profile.Instance.UserData.topStrongPets;

        // The list is empty in a profile that was closed between its first pet and the first reckoning of strength.
        if (rivals.Count == 0) Profile.Instance.SaveTopStrongPets();
        var scaled = Team.Select((member, rank) => member.ScaledFrom(rivals[Math.Min(rank, rivals.Count - 1)]));
        return [.. scaled.Select(InBattlePetDataBuilder.BuildEnemyForPvp)];
    }
}
