/*
 * Builds the full set of species and hands it over as a PetDataManager. Normal, Hatching and
 * Legend each settle what their kind has in common, then pass through Species, which adds the
 * looks of every form from PetFigures. Build finally joins the result with the rows of the pets
 * table.
 */
using static Florvane.Game.SkillType;

namespace Florvane.Content;

/// <summary>Every species: its kind, element and looks. Its numbers, names and place in the order come from pets.csv.</summary>
public static class PetCatalogue
{
    public static PetDataManager Build()
    {
        PetData[] species =
        [
            Normal("Bizun", Leaf), Normal("Dragon", Fire), Normal("Owl", Arcane),
            Normal("Worm", Earth), Normal("Hopsy", Life, heals: 0.15f), Normal("Shellby", Water), Normal("Cindle", Fire, crits: 0.15f),
            Normal("Brrim", Frost), Normal("Buzzle", Lighting, crits: 0.15f), Normal("Duskit", Shadow, crits: 0.15f),
            Normal("Capper", Leaf, heals: 0.1f), Normal("Lumel", Light, heals: 0.1f), Normal("Gustle", Storm), Normal("Finnic", Water),

            Hatching("Molbo", Earth, SkillIcons.Bomb), Hatching("Mirrix", Arcane, SkillIcons.Clone),
            Hatching("Narwick", Water, SkillIcons.Spear), Hatching("Zephyro", Storm, SkillIcons.Tornado),
            Hatching("Nimbry", Water, SkillIcons.Rain), Hatching("Zapquill", Lighting, SkillIcons.Volley),

            Legend("Anita", Life, SkillIcons.Heal), Legend("Glacior", Frost, SkillIcons.Ice),
            Legend("Noctra", Shadow, SkillIcons.Death), Legend("Pyrelle", Fire, SkillIcons.Flame),
            Legend("Coilara", Leaf, SkillIcons.Snake), Legend("Solmane", Light, SkillIcons.Sun),
            Legend("Umbrak", Shadow, SkillIcons.ShadeSlam), Legend("Jestra", Arcane, SkillIcons.Random),
        ];
        // The species carry only kind, element, rates and looks until this step brings in the
        // table.
        return new() { Pets = PetSheet.Apply(Tables.Read<PetDataExcel>("pets"), species) };
    }

    // The starters and the first wild pet never crit or heal, so the first battles always go as they were designed.
    static PetData Normal(string id, SkillType element, float crits = 0, float heals = 0) =>
        Species(id, PetType.Normal, element, null, crits, heals);

    /// <summary>
    /// A skill is required here, and the rates are fixed for the kind: 10% crits and no healing.
    /// </summary>
    static PetData Hatching(string id, SkillType element, Sprite skill) =>
        Species(id, PetType.Hatching, element, skill, crits: 0.1f, heals: 0);

    static PetData Legend(string id, SkillType element, Sprite skill) =>
        Species(id, PetType.Lengendary, element, skill, crits: 0.15f, heals: 0.05f);

    /// <summary>
    /// The analytic_id is the place in PetFigures.Ids counted from 1, so reordering that list
    /// renumbers the species; an id missing from it would get -1 + 1 = 0. Stats has one entry per
    /// form, at the index of that form, from 0 to FormCount - 1.
    /// </summary>
    static PetData Species(string id, PetType kind, SkillType element, Sprite? skill, float crits, float heals) => new(id)
    {
        PetType = kind,
        SkillType = element,
        SkillIcon = skill,
        CritDamagePercent = crits,
        RestoreHealthPercent = heals,
        analytic_id = PetFigures.Ids.ToList().IndexOf(id) + 1,
        Stats = [.. Enumerable.Range(0, PetFigures.FormCount).Select(form => Form(PetFigures.Get(id, form)))],
    };

    /// <summary>
    /// Fills in the looks alone.
    /// </summary>
    static PetStats Form(PetFigure figure) =>
        new() { Icon = figure.Icon, previewTransform = figure.PortraitPose, petHolderTransform = figure.HousePose };
}
