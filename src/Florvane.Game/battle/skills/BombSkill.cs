/*
 * Performs a skill in which the pet drills down, fires small bombs and then mega bombs from below,
 * and comes back up. DoSkill first moves its own node and the muzzle from the model to the
 * fighter, because Drill moves and turns the whole model. Lob launches each bomb from that muzzle.
 * The explosion of the last small bomb releases the final wait, after which both nodes go back to
 * their old parents.
 */
namespace Florvane.Game;

/// <summary>The pet drills into the ground and lobs bombs out of the hole. A mega bomb deals double.</summary>
public sealed class BombSkill : Ability
{
    const float downHeight = 2, rotateAngle = 720;
    const float DrillSeconds = 1, OpenSeconds = 0.6f, MegaPause = 0.3f, HidingSeconds = 1, CloseSeconds = 0.5f;

    /// <summary>
    /// The aura's authored scale, read in OnCreate before it is shrunk to zero.
    /// </summary>
    Vector3 auraScaleOrigin;
    int shootCount;
    bool isLastBombDropped;

    /// <summary>
    /// Has to be at least 1, because the end of the skill waits for a small bomb to explode.
    /// </summary>
    public int smallShootNumber { get; init; } = 3;
    public int megaShootNumber { get; init; } = 1;
    public float shootRate { get; init; } = 0.2f;

    /// <summary>The shortest and the longest flight, in seconds.</summary>
    public required Vector2 bombFlytoTargetDuration { get; init; }

    public required Template<SkillBullet> smallBombPrefab { get; init; }
    public required Template<SkillBullet> megaBombPrefab { get; init; }
    public required Node auraFx { get; init; }

    public override IEnumerable<Wait> DoSkill(Fighter target)
    {
        // The hole and the muzzle stay put while the model spins away below them.
        Node muzzle = Model.projectilePoint, home = Node.Parent!, muzzleHome = muzzle.Parent!;
        var muzzlePlace = muzzle.LocalPosition;
        Node.SetParent(fighter.Node, keepWorldPlacement: false);
        muzzle.SetParent(fighter.Node);
        // The muzzle sits one unit below the fighter's position, so the bombs come out of the
        // ground.
        muzzle.Position = fighter.Position + Vector3.Down;
        isLastBombDropped = false;
        shootCount = 0;

        yield return Drill(down: true);
        yield return auraFx.ScaleTo(auraScaleOrigin, OpenSeconds).Eased(Ease.OutBack);
        // Small bombs go first. With 3 small and 1 mega, rounds 0 to 2 are small and round 3 is
        // mega, which adds up to five times the fighter's damage.
        for (int i = 0; i < smallShootNumber + megaShootNumber; i++)
        {
            bool isMega = i >= smallShootNumber;
            if (isMega) yield return Wait.Seconds(MegaPause);
            ShootABomb(target, isMega);
            // Two yoyo loops swell the aura and bring it back to the size it had.
            auraFx.ScaleTo(auraFx.LocalScale.X * (isMega ? 1.4f : 1.2f), 0.1f).Looped(2, LoopType.Yoyo).After(0.05f);
            yield return Wait.Seconds(shootRate);
        }
        yield return Wait.Seconds(HidingSeconds);
        yield return Drill(down: false);
        auraFx.ScaleTo(0, CloseSeconds);
        yield return Wait.Until(() => isLastBombDropped);

        Node.SetParent(home, keepWorldPlacement: false);
        muzzle.SetParent(muzzleHome);
        // Written after the muzzle is back under its own parent, since a local position depends on
        // the parent.
        muzzle.LocalPosition = muzzlePlace;
    }

    protected override void OnCreate()
    {
        auraScaleOrigin = auraFx.LocalScale;
        auraFx.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Starts a turn and a rise of equal length, so waiting for the returned rise covers both.
    /// Going up reverses both amounts, which brings the model back to its height and heading.
    /// </summary>
    Tween Drill(bool down)
    {
        Model.Node.RotateBy(Vector3.Up * (down ? rotateAngle : -rotateAngle), DrillSeconds);
        return Model.Node.RiseBy(down ? -downHeight : downHeight, DrillSeconds).Eased(Ease.InBack);
    }

    void ShootABomb(Fighter target, bool isMega)
    {
        // A random flight time gives each bomb its own arc and landing moment.
        float flightTime = Rng.Range(bombFlytoTargetDuration.X, bombFlytoTargetDuration.Y);
        var bomb = Lob(isMega ? megaBombPrefab : smallBombPrefab, target, fighter.Damage * (isMega ? 2 : 1), flightTime);
        if (++shootCount == smallShootNumber) bomb.OnExplosion = OnLastBombDropped;
        SoundManager.Instance.PlayOneShot(isMega ? "power_shot" : "dan1");
    }

    void OnLastBombDropped()
    {
        isLastBombDropped = true;
        SlowMotionController.Instance.MakeSlowmotion();
    }
}
