/*
 * Plays a fighter's attacks as routines that wait for movement, animation and projectiles. The
 * normal attack runs in, lands one delayed blow and runs home; the special attack stages a Cast,
 * which performs the pet's Ability or falls back to a single projectile. RollHit works out the
 * damage from XDamage, Damage and CritRate, so XDamage has to be set before an attack starts. Both
 * attacks then settle a kill and use up one poisoned attack.
 */
namespace Florvane.Game;

public sealed partial class Fighter
{
    const float RunInSeconds = 0.6f, RunBackSeconds = 0.45f;
    const float DimmedLight = 0.5f, DimmingSeconds = 0.5f;
    const float ProjectileSpeed = 10, X5ProjectileScale = 1.5f;
    const float HitEffectSeconds = 2;
    const float SuspenseSeconds = 1, AfterglowSeconds = 0.5f, FinalAfterglowSeconds = 1, VolleyRestSeconds = 0.3f, LoneShotSeconds = 0.3f;

    public WhichCamera AttackCamera => Team == Team.Player ? WhichCamera.Battle_PlayerAttack : WhichCamera.Battle_EnemyAttack;

    /// <summary>Runs up to the other fighter, strikes and runs back.</summary>
    public IEnumerable<Wait> IE_NormalAttack(Fighter other)
    {
        // Kept before the run, because Position follows the node.
        var home = Position;
        petModel.PlayAnimation(petModel.Runing)?.Speed = 2;
        cameraController?.ActiveCamera(AttackCamera);
        yield return Node.MoveTo(GetAttackPosition(petModel, other), RunInSeconds).Eased(Ease.Flash);

        var swing = PlayThenIdle(petModel.NormalAttack);
        // Rolled as the swing starts, so the blow lands with the damage of this moment. The
        // critical share is 1 here: a hit of 20 carries 20 more.
        var (hit, crit) = RollHit(CRIT_DAMAGE_PERCENT);
        bool isFinal = false;
        // The blow falls at the clip's event time, while the routine is waiting for the swing to
        // end.
        var strike = Tweens.Delay(petModel.GetNormalAttackEventTime(), () =>
        {
            other.TakeDamage(hit, crit);
            cameraController?.Shake();
            ToviPoolManager.SpawnFx(ToviPoolManager.FX_FighterHit, HitEffectSeconds).Position = other.Position + Vector3.Up;
            isFinal = SettleKill(other);
        }).OwnedBy(this);
        yield return swing;
        // The blow sets isFinal, so it is completed before isFinal is read and the poison is
        // counted down.
        strike.Complete();

        ReducePosionedEffect();
        // After the final kill the camera stays on the attack.
        if (!isFinal) cameraController?.ActiveCamera(WhichCamera.Battle_Player);
        yield return Node.MoveTo(home, RunBackSeconds);
    }

    /// <summary>Dims the stage and performs the pet's skill or, for a pet with none, shoots its element.</summary>
    public IEnumerable<Wait> SpecialAttack(Fighter target)
    {
        Gameplay.Existing?.Battle.UIBattleCanvasGroup.Alpha = 0;
        FadeLight(DimmedLight);
        cameraController?.ActiveCamera(WhichCamera.Battle_View);
        yield return Wait.Seconds(SuspenseSeconds);

        SlowMotionController.Instance.SlowMotionForSpecialSkill();
        // Waits for the whole skill, so the kill is settled once, however many hits it had.
        yield return Wait.For(Cast(target));

        bool isFinal = SettleKill(target);
        // Counted only after the cast, so that the poison still weakens this attack.
        ReducePosionedEffect();
        // When the battle goes on, the camera returns after half a second. After the final kill,
        // or with no camera controller, the scene just holds for a second.
        if (cameraController is not null && !isFinal)
        {
            yield return Wait.Seconds(AfterglowSeconds);
            cameraController.ActiveCamera(WhichCamera.Battle_Player);
        }
        else yield return Wait.Seconds(FinalAfterglowSeconds);
        FadeLight(1);
    }

    /// <summary>The skill alone, with none of the staging and bookkeeping of a battle.</summary>
    public IEnumerable<Wait> SpecialAttackTest(Fighter target)
    {
        yield return Wait.For(Cast(target));
        yield return Wait.Seconds(FinalAfterglowSeconds);
    }

    /// <summary>A volley of element projectiles. Those of a skill deal the plain damage, with no multiplier and no critical hit.</summary>
    public IEnumerable<Wait> projectileToTarget(Fighter Target, int shootNumber, bool isSkill, float shootRate)
    {
        List<ProjectileSkill> projectileSkills = [];
        for (int i = 0; i < shootNumber; i++)
        {
            var projectile = CreateProjectileSkill();
            projectileSkills.Add(projectile);
            // The scale read here already includes the X5 enlargement, so the projectile grows to
            // its enlarged size.
            projectile.Node.GrowIn(shootRate, projectile.Node.LocalScale.X);
            // Spreads the making of the projectiles over as many frames.
            yield return Wait.Frame;
        }

        // An unset multiplier would make the hit 0. The 1 is written to the property and stays
        // there after the volley.
        if (XDamage == 0) XDamage = 1;
        // One roll serves the whole volley, so its shots all carry the same numbers.
        var (hit, crit) = RollHit(CritRate);
        PlayThenIdle(petModel.SpecialAttack);
        yield return Wait.Seconds(petModel.GetSpecialAttackEventTime());

        int hits = 0;
        foreach (var projectile in projectileSkills)
        {
            SoundManager.Instance.PlayOneShot("attack_effect");
            // Each shot flies in a routine of its own, so the next can leave before this one
            // lands. It aims at where the target stands now.
            StartRoutine(projectile.IE_Shoot(Team, Target.Position, ProjectileSpeed, Strike));
            yield return Wait.Seconds(shootRate);
        }
        // The shots land in their own time, so the volley ends by their count and not by the
        // clock.
        yield return Wait.Until(() => hits == shootNumber);
        yield return Wait.Seconds(VolleyRestSeconds);

        void Strike()
        {
            // Damage is read as each shot lands, unlike the hit, which was fixed before the first.
            if (isSkill) Target.TakeDamage(Damage, 0);
            else Target.TakeDamage(hit, crit);
            cameraController?.Shake();
            // Counts even when the target is already dead and TakeDamage did nothing; otherwise
            // the volley would wait forever.
            hits++;
        }
    }

    public ProjectileSkill CreateProjectileSkill()
    {
        var projectile = ProjectileFactory.Instance.GetProjectile(SkillType);
        projectile.Node.Position = petModel.projectilePoint.Position;
        // The X scale alone is read and then used for all axes; a scale of 1 becomes 1.5 with X5.
        projectile.Node.LocalScale = new(projectile.Node.LocalScale.X * (isX5 ? X5ProjectileScale : 1));
        return projectile;
    }

    /// <summary>Where a melee attacker stops in front of the other fighter.</summary>
    public Vector3 GetAttackPosition(PetModel petModel, Fighter other) =>
        other.Position - (other.Position - petModel.Node.Position).Normalized * (petModel.AttackRadius + other.petModel.SkinRadius);

    /// <summary>A random point in the fighter's body, for a thrown thing to land on.</summary>
    public Vector3 GetProjectileEndPosition() => Position + Vector3.Up * (petModel.HpPoint.Position.Y / 2) + Rng.InsideUnitSphere / 2;

    /// <summary>
    /// Gives back the attack's state, so that a routine can wait for the swing to end.
    /// </summary>
    public AnimationState PlayThenIdle(ClipTransition transition) => petModel.PlayAnimationAttack(transition).OnEnd(PlayIdle);

    /// <summary>
    /// The projectile steps in both when there is no Ability and when DoSkill gives null.
    /// </summary>
    IEnumerable<Wait> Cast(Fighter target) =>
        Node.FindInChildren<Ability>()?.DoSkill(target) ?? projectileToTarget(target, shootNumber: 1, isSkill: false, LoneShotSeconds);

    (int Hit, int Crit) RollHit(float critShare)
    {
        // The critical part is returned apart from the hit, and 0 means none. An XDamage of 1.5
        // and a Damage of 20 make a hit of 30.
        int hit = Maths.Round(XDamage * Damage);
        return (hit, Rng.Value < CritRate ? Maths.Round(critShare * hit) : 0);
    }

    /// <summary>Marks a fallen pet's card, and tells whether it was the last of its side.</summary>
    static bool SettleKill(Fighter victim)
    {
        if (!victim.IsDead) return false;
        SlowMotionController.Instance.MakeSlowmotion();
        // A victim without a card has no side to ask about, so it counts as the last.
        if (victim.UIPetInfo is not { } card) return true;
        // The card is marked before the battle is asked whether that side has pets left.
        card.SetDead(true);
        var battle = Gameplay.Instance.Battle;
        return !(victim.Team == Team.Player ? battle.IsPlayerExistPets : battle.IsEnemyExistPet);
    }

    /// <summary>
    /// Does nothing when there is no Gameplay, so attacks can run outside one.
    /// </summary>
    static void FadeLight(float intensity) => Gameplay.Existing?.MainLighting.FadeTo(intensity, DimmingSeconds);
}
