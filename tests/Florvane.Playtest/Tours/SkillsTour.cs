/*
 * Photographs each species' skill twice, first in the shop's preview and then in a test battle,
 * with the test scenes in between. Both loops take their delay from Heights, so a species in
 * SkillKits.Species without an entry there ends the tour with a KeyNotFoundException. The preview
 * shares one game, while each battle starts a new one.
 */
namespace Florvane.Playtest;

/// <summary>Every skill at its height in a battle and in the skill preview, and the scenes in which developers try them.</summary>
sealed class SkillsTour : Tour
{
    /// <summary>Seconds from the start of each skill to its best moment.</summary>
    static readonly Dictionary<string, float> Heights = new()
    {
        ["Molbo"] = 3.3f,
        ["Mirrix"] = 0.65f,
        ["Narwick"] = 3.5f,
        ["Zephyro"] = 3.4f,
        ["Nimbry"] = 2.55f,
        ["Zapquill"] = 1.3f,
        ["Anita"] = 3.5f,
        ["Glacior"] = 3.1f,
        ["Noctra"] = 1.5f,
        ["Pyrelle"] = 2.3f,
        ["Coilara"] = 2.5f,
        ["Solmane"] = 2.85f,
        ["Umbrak"] = 1.92f,
        ["Jestra"] = 0.9f,
    };

    protected override void Walk()
    {
        Preview();
        foreach (string scene in (string[])["battle-test", "skill-test", "fighter-tasks", "pet-clips"])
        {
            StartInScene(scene);
            Shoot(scene);
        }
        foreach (string species in SkillKits.Species)
        {
            StartInScene("battle-test");
            Game.StartTestBattle(species, form: 2);
            // A scale strictly between 0 and 1 is slow motion; a pause at 0 or normal speed at 1
            // does not end the wait. The delay counts from there: if Molbo's slow motion is seen
            // at 12 s, its picture is due at 15.3 s.
            new BattlePilot(Game) { TakesVideos = true }.PlayUntil(() => Time.Scale is > 0 and < 1);
            double height = Time.Now + Heights[species];
            Game.Until(() => Time.Now >= height);
            Shoot(species.ToLowerInvariant());
        }
    }

    void Preview()
    {
        // The save holds every species at the top level, so that each can be picked in the shop.
        Start(Saves.OnDay(4, [.. SkillKits.Species.Select(species => (species, PetData.MaxLevel))]));
        var preview = Gameplay.Instance.PetTestSkillManager;
        new RunPilot(Game, RunSkill.Careful).Play();
        Game.Tap(Hud.shopButton);
        foreach (string species in SkillKits.Species)
        {
            Game.Tap(Hud.UIPetShop.UISelectPets.GetButtonPet(species)!);
            Game.Tap("TrySkill");
            Game.Tap(preview.buttonPets[2]);
            if (species == "Narwick") ShootAfter(1, "preview");
            Game.Tap(preview.skillButton);
            ShootAfter(Heights[species], "preview-" + species.ToLowerInvariant());
            Game.Tap(preview.backButton);
        }
    }
}
