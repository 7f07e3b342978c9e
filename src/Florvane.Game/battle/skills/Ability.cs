namespace Florvane.Game;

/// <summary>A pet's named skill. It sits on a node of the pet's model, and the fighter performs it as its special attack.</summary>
public abstract class Ability : Component
{
    Fighter? _fighter;

    /// <summary>Looked up on first use, since a model is made before it is given to a fighter.</summary>
    public Fighter fighter => _fighter ??= Node.GetInParents<Fighter>();

    protected PetModel Model => fighter.petModel;

    /// <summary>The skill from start to finish.</summary>
    public abstract IEnumerable<Wait> DoSkill(Fighter target);

    /// <summary>For developers: performs the skill on whoever else is on stage.</summary>
    public void TestSkill()
    {
        Node.Show();
        CameraController.Instance.battleCameras[0].Node.Show();
        fighter.StartRoutine(DoSkill(Scenes.FindAll<Fighter>().First(other => other != fighter)));
    }

    /// <summary>A bullet on the ground below the model's projectile point.</summary>
    protected SkillBullet SpawnBulletSkill(Template<SkillBullet> skillBullet)
    {
        var bullet = skillBullet.Instantiate(Model.projectilePoint.Position.Flat, Quaternion.Identity);
        Physics.IgnoreCollision(bullet.Collider, fighter.Collider);
        return bullet;
    }

    /// <summary>Throws a tumbling bullet in an arc. It also explodes on the ground near its target.</summary>
    protected SkillBullet Lob(Template<SkillBullet> template, Fighter target, int damage, float flightTime)
    {
        const float Tumble = 30;
        var bullet = SpawnBulletSkill(template);
        bullet.SetDamage(damage, target, true);
        bullet.Rib.Velocity = GameUtils.GetLaunchVelocity(flightTime, Model.projectilePoint.Position, target.GetProjectileEndPosition());
        bullet.Rib.AngularVelocity = Rng.InsideUnitSphere * Tumble;
        return bullet;
    }

    /// <summary>Plays the special attack's clip, and waits for its moment of release.</summary>
    protected Wait WindUp()
    {
        fighter.PlayThenIdle(Model.SpecialAttack);
        return Wait.Seconds(Model.GetSpecialAttackEventTime());
    }
}
