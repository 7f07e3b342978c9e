/*
 * Lays out the patches in which wild pets roam and describes the pet itself. Build makes a ring of
 * points for each den in the plan, then gives the WildPet template to a CatchPetLandManager; no
 * pet is placed here. The template pairs a navigation agent with a behaviour tree that wanders
 * among the points of a group.
 */
namespace Florvane.Content;

/// <summary>The meadow, where three wild pets each keep to a patch of their own.</summary>
public static class WildMeadow
{
    const int PointsInPatch = 6;
    const float PatchRadius = 1.15f;

    /// <summary>At its true size a young pet is lost among the flowers.</summary>
    const float Enlargement = 1.45f;

    static readonly Template<IsLandPet> WildPet = new("Wild pet", root =>
    {
        root.LocalScale = new(Enlargement);
        root.Add(new NavAgent { Speed = 0.9f, AngularSpeed = 240 });
        root.Add(new BehaviorTree(new WanderInPointGroup(minPauseDuration: 1.5f, maxPauseDuration: 4)));
        // The root is enlarged 1.45 times, so the radius is divided by the same factor and the pad
        // still measures 1.6 in the world. Undivided, it would grow to 2.32.
        WalkInPad.Build(root, default, Palette.Teal, icon: null, radius: 1.6f / Enlargement).DontLookAt = true;

        var sign = StationSign.Blank(root, "Power", Vector3.Up * 2);
        var power = sign.Group("Stats").At(0, 24).Scaled(0.75f);
        var (damage, health) = power.Stats();
        // Starts hidden; both the text and its node go to the pet, so that the clock can be filled
        // and shown separately.
        var time = power.Counter(Icons.Clock, 180, 52).At(0, 124).Hidden();
        return root.Add(new IsLandPet
        {
            levelText = power.Readout("", Lettering.Label with { Color = Palette.Gold }, 220).WithIcon(Icons.Ball).At(0, 62),
            damageText = damage,
            healthText = health,
            powerGroup = sign,
            timeText = time.Text,
            timeGroup = time.Node,
            ArrowTut = GoalMarker.Build(root, default, height: 3.2f),
        });
    });

    public static CatchPetLandManager Build(Node parent)
    {
        var root = parent.Child("Meadow");
        foreach (var den in IslandPlan.WildPets)
        {
            var patch = root.Child("Patch", den);
            // Six points stand 60 degrees apart, each 1.15 from the centre and from its
            // neighbours. They are created before the PointGroup is added, so the group finds them
            // in place.
            for (int i = 0; i < PointsInPatch; i++) patch.Child("Point", Outlines.Polar(360f * i / PointsInPatch, PatchRadius).OnGround());
            patch.Add(new PointGroup());
        }
        StationSign.Build(root, new(-1.2f, 2.6f, 36.2f), Icons.Ball, "island_meadow", Palette.Teal);
        return root.Add(new CatchPetLandManager { isLandpetPrefabs = WildPet });
    }
}
