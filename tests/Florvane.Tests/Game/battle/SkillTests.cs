/*
 * Casts skills in sparring bouts and checks the damage, the healing and the state of the stage
 * afterwards. Most tests build a new bout for each combination, cast once and compare what was
 * dealt. AssertTidy then waits for the aftermath and looks for anything a skill has left moved,
 * scaled, turned or spawned. The targets come with different frame rates, so that timing which
 * depends on the length of a frame shows up.
 */
namespace Florvane.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// At 10 frames a second a fast shot covers a long way in one step, which tests hits harder
    /// than 60 does.
    /// </summary>
    static readonly (string Model, float FrameRate)[] Targets = [("Bizun_1", 60), ("Glacior_3", 30), ("Owl_2", 10)];

    public static IEnumerable<object[]> EachSideAndTarget =>
        from side in Enum.GetValues<Team>() from target in Targets select new object[] { side, target.Model };

    [Theory]
    [InlineData("Dragon_3", 10)]
    [InlineData("Molbo_1", 50)]
    [InlineData("Mirrix_2", 40)]
    [InlineData("Narwick_3", 50)]
    [InlineData("Zephyro_1", 50)]
    [InlineData("Nimbry_2", 50)]
    [InlineData("Zapquill_1", 50)]
    [InlineData("Anita_3", 50)]
    [InlineData("Glacior_3", 100)]
    [InlineData("Pyrelle_3", 40)]
    [InlineData("Coilara_3", 50)]
    [InlineData("Solmane_3", 50 + 150)]
    [InlineData("Umbrak_3", 50)]
    public void A_skill_deals_its_damage_and_leaves_the_stage_as_it_was(string caster, int damage)
    {
        foreach (var side in Enum.GetValues<Team>())
            foreach (var (target, frameRate) in Targets)
            {
                using var bout = new Sparring(caster, target, side);
                bout.Game.FrameRate = frameRate;
                bout.Cast();
                Assert.Equal(damage, bout.Dealt);
                AssertTidy(bout);
            }
    }

    /// <summary>
    /// Killing at the first hit means later hits of the same skill meet a dead target, and the
    /// skill must still finish and clean up.
    /// </summary>
    [Fact]
    public void Every_skill_ends_when_its_first_hit_kills()
    {
        foreach (string species in SkillKits.Species)
        {
            using var bout = new Sparring(species + "_1");
            bout.Target.Health = 1;
            // Only a species with a death bolt has this component; for it the kill is made
            // certain, so that chance cannot fail the test.
            bout.Attacker.Node.FindInChildren<DeadSkill>()?.killRate = 1;
            bout.Cast();
            Assert.True(bout.Target.IsDead, species);
            AssertTidy(bout);
            // This comes after AssertTidy because its wait gives the dead pet time to fall and be
            // hidden.
            Assert.False(bout.Target.Node.Active, species);
        }
    }

    [Theory]
    [MemberData(nameof(EachSideAndTarget))]
    public void The_jester_can_perform_each_trick_again_and_again(Team side, string target)
    {
        using var bout = new Sparring("Jestra_3", target, side);
        var jester = bout.Attacker.Node.GetInChildren<RandomSkill>();
        HashSet<Ability> seen = [];
        bout.Game.FrameRate = 20;
        bout.Game.Stepped += () => seen.UnionWith(jester.abilities.Where(trick => trick.Node.Active));
        // Tricks are drawn by chance, so the loop goes on until each has been seen, for at least
        // 10 casts and at most 40. The minimum makes repeats likely even if all turn up early.
        for (int cast = 0; cast < 40 && (cast < 10 || seen.Count < jester.abilities.Count); cast++)
        {
            // Health is refilled so that the damage of each cast is measured by itself.
            bout.Target.Health = Sparring.Health;
            bout.Cast();
            Assert.InRange(bout.Dealt, 40, 50);
            AssertTidy(bout);
        }
        Assert.Equal(jester.abilities.Count, seen.Count);
    }

    /// <summary>
    /// A kill takes off int.MaxValue and leaves the health far below zero; a miss leaves it full.
    /// Either way the block on damage texts must be lifted again.
    /// </summary>
    [Theory]
    [InlineData(0, Sparring.Health)]
    [InlineData(1, Sparring.Health - int.MaxValue)]
    public void The_death_bolt_kills_or_misses(float killRate, int healthLeft)
    {
        foreach (var side in Enum.GetValues<Team>())
            foreach (var (target, _) in Targets)
            {
                using var bout = new Sparring("Noctra_3", target, side);
                bout.Attacker.Node.GetInChildren<DeadSkill>().killRate = killRate;
                bout.Cast();
                Assert.Equal(healthLeft, bout.Target.Health);
                Assert.False(bout.Target.blockDisplayTextDamageInTurn);
            }
    }

    /// <summary>
    /// From 100, Anita heals 300 and Solmane 150. From 990 the same 150 would pass the limit, so it
    /// stops at 1000.
    /// </summary>
    [Theory]
    [InlineData("Anita_3", 100, 400)]
    [InlineData("Solmane_3", 100, 250)]
    [InlineData("Solmane_3", 990, 1000)]
    public void Healing_skills_stop_at_full_health(string caster, int before, int after)
    {
        using var bout = new Sparring(caster);
        bout.Attacker.Health = before;
        bout.Cast();
        Assert.Equal(after, bout.Attacker.Health);
    }

    [Theory]
    [InlineData("Dragon_1", 10)]
    [InlineData("Molbo_1", 50)]
    [InlineData("Zephyro_1", 50)]
    [InlineData("Glacior_3", 100)]
    [InlineData("Noctra_3", 0)]
    [InlineData("Solmane_3", 50 + 150)]
    public void A_shot_that_meets_nothing_still_lands(string caster, int damage)
    {
        using var bout = new Sparring(caster);
        // With the colliders off before the cast, a shot cannot register a hit on them, yet the
        // full damage has to arrive and the skill has to end.
        Scenes.FindAll<Collider>().ForEach(collider => collider.Enabled = false);
        bout.Cast();
        Assert.Equal(damage, bout.Dealt);
    }

    static void AssertTidy(Sparring bout)
    {
        bout.Game.Wait(3.1f);
        // The models are checked within their fighters: at the origin, at full size and facing the
        // same way as the parent, since skills move the model itself.
        foreach (var pet in (Node[])[bout.Attacker.petModel.Node, bout.Target.petModel.Node])
        {
            Assert.InRange(pet.LocalPosition.Length(), 0, 0.01f);
            Assert.InRange(Vector3.Distance(pet.LocalScale, Vector3.One), 0, 0.01f);
            Assert.InRange(Vector3.Distance(pet.Forward, pet.Parent!.Forward), 0, 0.01f);
        }
        Assert.Equal(1, Time.Scale);
        // A root with a template is a spawned copy, such as an effect. It may remain if inactive,
        // but not in view.
        Assert.DoesNotContain(Scenes.Roots, root => root.Template is not null && root.Active);
    }
}
