/*
 * Checks single fighters in a sparring bout, without the turns of a battle. A test sets health,
 * damage or a condition directly, runs an attack or lets time pass, and then looks at the damage
 * dealt and at what is left on the fighter's node. Poison and ice get the closest look, since both
 * add state and visuals that must go away again.
 */
namespace Florvane.Tests;

public sealed class FighterTests
{
    /// <summary>
    /// 3 × 1.5 is 4.5, which rounds to the even 4. A critical hit at rate 1 gives 8 and not 9, so
    /// rounding comes before the bonus. At rate 1.5 the bonus is 4 × 1.5 = 6, which makes 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(false, 1, 8)]
    [InlineData(true, 0, 4)]
    [InlineData(true, 1.5f, 4 + 6)]
    public void Own_attacks_round_to_even_and_may_be_critical(bool special, float critRate, int dealt)
    {
        using var bout = new Sparring("Dragon_1", damage: 3);
        var home = bout.Attacker.Position;
        bout.Attacker.XDamage = 1.5f;
        bout.Attacker.CritRate = critRate;

        bout.Run(special ? bout.Attacker.SpecialAttack(bout.Target) : bout.Attacker.IE_NormalAttack(bout.Target));
        bout.Game.Wait(3);

        Assert.Equal(dealt, bout.Dealt);
        Assert.Equal(home, bout.Attacker.Position);
        Assert.DoesNotContain(Scenes.FindAll<ParticleEffect>(), effect => effect.Node.Name == ToviPoolManager.FX_FighterHit);
    }

    [Fact]
    public void Poison_halves_two_attacks_and_takes_its_cloud_with_it()
    {
        using var bout = new Sparring("Bizun_1", damage: 5);
        var fighter = bout.Attacker;
        int parts = fighter.Node.Children.Count;
        fighter.XDamage = 1;
        fighter.TakePoisoned(0.9f);
        // The second poison replaces the first: half of 5 is 2.5, rounded to the even 2. It does
        // not add turns either, since the third attack is back at 5, giving totals of 2, 4 and 9.
        fighter.TakePoisoned(0.5f);

        foreach (int total in (int[])[2, 4, 9])
        {
            bout.Run(fighter.IE_NormalAttack(bout.Target));
            Assert.Equal(total, bout.Dealt);
        }
        // The count was taken before the poison, so a cloud left behind would show as an extra
        // child.
        Assert.Equal(parts, fighter.Node.Children.Count);
        Assert.Equal(Color.White, fighter.SkinnedMeshRenderer.Tint);
    }

    [Fact]
    public void Ice_holds_the_pet_until_its_turn_is_spent()
    {
        using var bout = new Sparring("Bizun_1");
        bout.Target.FreezeByIceskill();
        // Time alone does not melt the ice; it has to be broken.
        bout.Game.Wait(5);
        Assert.True(bout.Target.petModel.IsFreezing);

        bout.Target.BreakIceFrezzeSkill();
        // Breaking takes about 2 seconds, and the pet counts as frozen until it is over: still so
        // at 1.9, no longer at 2.1.
        bout.Game.Wait(1.9f);
        Assert.True(bout.Target.isIceFrezze);
        bout.Game.Wait(0.2f);
        Assert.False(bout.Target.isIceFrezze || bout.Target.petModel.IsFreezing);
    }

    [Fact]
    public void A_frozen_pet_still_falls_and_the_dead_take_no_more_damage()
    {
        using var bout = new Sparring("Bizun_1");
        bout.Target.FreezeByIceskill();
        bout.Game.Step();
        bout.Target.Health = 7;
        // Both parts count in one hit: 7 - 10 - 10 = -13, with no stop at zero. The next call
        // finds the pet dead and changes nothing, or the health would be -23.
        bout.Target.TakeDamage(10, 10);
        bout.Target.TakeDamage(10, 0);

        Assert.Equal(-13, bout.Target.Health);
        bout.Game.Until(() => !bout.Target.Node.Active, seconds: 2);
    }

    [Fact]
    public void A_new_pet_inherits_no_poison_or_ice()
    {
        using var bout = new Sparring("Bizun_1");
        var fighter = bout.Target;
        fighter.TakePoisoned(0.5f);
        fighter.FreezeByIceskill();
        bout.Game.Step();

        // The new model goes onto a fighter that is still poisoned and frozen, so loading has to
        // clear the flags, the cloud and the old model.
        fighter.LoadModelForTestMode("Owl", 8);
        fighter.Node.Show();
        bout.Game.Step();

        Assert.False(fighter.isPoisoned || fighter.isIceFrezze || fighter.petModel.IsFreezing);
        Assert.Equal(InBattlePetDataBuilder.BuildForPlayer("Owl", 8).Damage, fighter.Damage);
        Assert.Single(fighter.Node.FindAllInChildren<PetModel>(includeInactive: true));
        Assert.DoesNotContain(fighter.Node.Children, child => child.Template == AssetManager.Instance.posionedFx);
    }
}
