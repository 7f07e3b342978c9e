/*
 * Fire sets up its own next delay, which keeps the shots coming. Each shot runs as a Shoot routine
 * that grows a projectile at the mouth, starts the attack animation and lets go at the time the
 * model gives for it.
 */
namespace Florvane.Game;

/// <summary>Has the pet model on its node fire its element's shot every few seconds.</summary>
public sealed class TestPet : Component
{
    const float Interval = 4, Range = 30, ShotSpeed = 10;

    PetModel petModel => field ??= Node.Get<PetModel>();

    protected override void OnStart()
    {
        // The node's name must begin with the pet's name: "Abc_10" looks up "Abc".
        var element = PetDataManager.Instance.GetPetData(Node.Name.Split('_')[0]).SkillType;
        petModel.PlayAnimation(petModel.Idle);
        Tweens.Delay(Interval, Fire).OwnedBy(this);

        void Fire()
        {
            StartRoutine(Shoot(ProjectileFactory.Instance.GetProjectile(element)));
            Tweens.Delay(Interval, Fire).OwnedBy(this);
        }
    }

    IEnumerable<Wait> Shoot(ProjectileSkill projectile)
    {
        var mouth = petModel.projectilePoint;
        projectile.Node.AttachTo(mouth);
        projectile.Node.GrowIn(0.2f);
        yield return Wait.Seconds(0.8f);

        petModel.PlayAnimationAttack(petModel.SpecialAttack).OnEnd(() => petModel.AnimationPlayer.Play(petModel.Idle, fade: 0.2f));
        float release = petModel.GetSpecialAttackEventTime();
        Log.Info($"atk Time: {release}");
        yield return Wait.Seconds(release);

        // Detached before the flight, so that the mouth's movement no longer carries it along.
        projectile.Node.SetParent(null);
        // Run by the projectile, so the flight is not one of this component's routines.
        projectile.StartRoutine(projectile.IE_Shoot(Team.Player, mouth.Position + mouth.Forward * Range, ShotSpeed, static () => { }));
    }
}
