/*
 * Builds the hatching panel, in which an egg rocks, cracks and bursts, and the pet's details take
 * its place. The egg's animation, the details and the burst effect are handed to a
 * UIMatchComplete, which runs the sequence. The timings come from NestedEgg's constants, so the
 * events and the pet's entrance keep to the egg's own motion.
 */
namespace Florvane.Content;

/// <summary>The egg cracks, and its pet steps out.</summary>
static class HatchedPanel
{
    const float PortraitSize = 680;

    public static void Build(RectNode panel)
    {
        var egg = new NestedEgg(panel).Top(MergeScreen.EggPlace);
        // Everything about the pet hangs under this one layer, so activating it brings the stage,
        // title, stats and confetti together.
        var newborn = panel.Layer("Pet");
        var stage = newborn.Group("Stage").Top(630).PopsIn();
        stage.Lawn(PortraitSize);
        stage.Portrait(PortraitSize);
        newborn.Ribbon("hatch_born", 880, Palette.Pink).Top(250).PopsIn(0.2f);
        var info = newborn.Panel(900, 370).Top(1240).PopsIn(0.4f);
        var (damage, health) = info.Stats(top: 145, width: 220, height: 80);
        UiFx.Confetti(newborn).PlaysOnEnable = true;

        // The wait before the pet appears is what remains of the collect clip after its burst
        // event: were the burst at 2 and the end at 2.5, it would be 0.5. The burst effect stands
        // at the same EggPlace as the egg, so the two must move together.
        panel.Add(new UIMatchComplete
        {
            eggAnimator = egg.Animated(new("idle", 1, egg.Rock), new("collect", NestedEgg.Hatched, egg.Hatch)
            {
                Events = [(NestedEgg.FirstCrack, "egg_crack"), (NestedEgg.SecondCrack, "egg_crack"), (NestedEgg.Burst, "FormUpFx")],
            }).Sounding(),
            appearPetTimeBeforFXEnd = NestedEgg.Hatched - NestedEgg.Burst,
            collectFX = UiFx.Reveal(panel.Group("Burst").Top(MergeScreen.EggPlace)),
            petInfoGroup = newborn,
            nameText = info.NamePlate(),
            damageText = damage,
            hpText = health,
            skillDescriptionText = info.Label("", Lettering.Body with { Size = 40 }, 780, 116).Top(265),
            demoSkillButton = panel.PlainButton("TrySkill", "try_skill", 500, 130).WithIcon(Icons.Play).Bottom(400),
            addTeamButton = panel.MainButton("Add", "add_to_team", 620, 150).WithIcon(Icons.Pets).Bottom(235),
        });
    }
}
