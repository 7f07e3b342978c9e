/*
 * Describes one species and computes its damage, health, upgrade cost, name and icons for a level.
 * A level splits into a form (1 to 7, 8 to 14, then 15), which picks the entry in Stats, and a
 * step within that form, which GetB counts from 0. Player progress is read from Profile and shared
 * factors from GameSetting, so those results can change while the species data stays the same.
 */
namespace Florvane.Game;

/// <summary>One species of the catalogue, and its numbers at any level.</summary>
public sealed class PetData(string id)
{
    public const int MaxLevel = 15;

    /// <summary>
    /// The flat bonuses grow with the form index: 0, 20 and 40 damage, and 0, 50 and 100 health.
    /// </summary>
    const int LevelsInForm = 7, DamagePerForm = 20, HealthPerForm = 50;

    /// <summary>The pet's id.</summary>
    public string Name => id;

    public float[] runAnimationSpeeds { get; init; } = [1, 1, 1];

    /// <summary>The place in the catalogue.</summary>
    public float stt { get; set; }

    public PetType PetType { get; init; }
    public SkillType SkillType { get; init; }
    public string Description { get; set; } = "";
    /// <summary>
    /// Indexed by form, so it needs three entries; a shorter list throws at the levels of the form
    /// it lacks.
    /// </summary>
    public List<PetStats> Stats { get; init; } = [new(), new(), new()];
    public float CritDamagePercent { get; init; }
    public float RestoreHealthPercent { get; init; }
    public Sprite? SkillIcon { get; init; }
    public int analytic_id { get; init; }
    public bool use3SkillIcons { get; init; }
    public Sprite[] skillIcons { get; init; } = [];

    public bool IsLengendary => PetType == PetType.Lengendary;

    /// <summary>The step within the form: 0 at levels 1, 8 and 15.</summary>
    public static int GetB(int level) => (level - 1) % LevelsInForm;

    /// <summary>
    /// The plain name is looked up even if the label is localized, so an unknown id throws either
    /// way.
    /// </summary>
    public static void SetTermName(string petID, int level, Text text) => SetTerm(text, petID + "_name", Of(petID).GetDisplayName(level));

    public static void SetTermSkill(string petID, int level, Text text) =>
        SetTerm(text, petID + "_skilldes", Of(petID).GetDescription(level));

    public PetStats StatsAt(int level) => Stats[ToviUtils.GetFormIndex(level)];

    /// <summary>
    /// Level 10 is form 1 with step 2, which gives the second entry's Damage + 20 + 2 * AtkUp. At
    /// level 15 the step is 0 again, so only the third entry's Damage + 40 counts.
    /// </summary>
    public int GetDamage(int level) =>
        StatsAt(level).Damage + DamagePerForm * ToviUtils.GetFormIndex(level) + StatsAt(level).AtkUp * GetB(level);

    public int GetHealth(int level) =>
        StatsAt(level).HP + HealthPerForm * ToviUtils.GetFormIndex(level) + StatsAt(level).HpUp * GetB(level);

    public int GetDamageFromStats(int level) => GetDamage(level);

    public int GetHealthFromStats(int level) => GetHealth(level);

    /// <summary>The factor by which the form raises the cost of a level.</summary>
    public float GetItemMutil(int level) => ToviUtils.GetFormIndex(level) switch
    {
        0 => GameSetting.Instance.UpgradeBlockC1,
        1 => GameSetting.Instance.UpgradeBlockC2,
        _ => GameSetting.Instance.UpgradeBlockC3,
    };

    public int GetUpgradeCandy(int level) => Cost(level, ItemType.Candy);

    public int GetUpgradeMushroom(int level) => Cost(level, ItemType.Mushroom);

    public int GetUpgradeEgg(int level) => Cost(level, ItemType.Egg);

    /// <summary>What it costs to leave a level.</summary>
    public ItemBlock GetUpgradeBlock(int level) => ItemBlock.Of(GetUpgradeCandy(level), GetUpgradeMushroom(level), GetUpgradeEgg(level));

    public string GetDisplayName(int level) => StatsAt(level).PetName;

    public string GetDescription(int level) => Description;

    public Sprite GetIcon(int level)
    {
        Log.Verbose($"Get Icon: {Name}");
        return StatsAt(level).GetPreviewIcon();
    }

    /// <summary>
    /// Normal pets share one icon. With use3SkillIcons set, skillIcons must hold an icon for each
    /// of the three forms.
    /// </summary>
    public Sprite? GetSkillIcon(int level) =>
        !HasSpecialSkill() ? GameSetting.Instance.NormalSkillIcon : use3SkillIcons ? skillIcons[ToviUtils.GetFormIndex(level)] : SkillIcon;

    public bool HasSpecialSkill() => PetType != PetType.Normal;

    /// <summary>The level at which the pet is owned, or would be.</summary>
    public int GetCurrentLevel() => Profile.Instance.GetUnlockPetStoreData(Name)?.Level ?? (IsLengendary ? MaxLevel : 1);

    /// <summary>
    /// Counts 0 for a pet that is not owned, although GetCurrentLevel still gives such a pet a
    /// level.
    /// </summary>
    public int GetCurrentPower() =>
        Profile.Instance.GetUnlockPetStoreData(Name) is { } pet ? GetDamage(pet.Level) + GetHealth(pet.Level) : 0;

    static PetData Of(string petID) => PetDataManager.Instance.GetPetData(petID);

    static void SetTerm(Text text, string term, string plainText)
    {
        // A localized label receives only the key and finds its own text; the plain text serves
        // labels without that component.
        if (text.Node.Find<LocalizedText>() is { } localized) localized.Term = term;
        else text.Value = plainText;
    }

    /// <summary>
    /// The form raises the cost twice: it picks the base amount and the factor. A base of 10 with a
    /// factor of 1.5 costs 15. The value of ItemType is the index into numbers.
    /// </summary>
    int Cost(int level, ItemType material) => Maths.Round(GetItemMutil(level) * StatsAt(level).UpgradeBlock.numbers[(int)material]);
}
