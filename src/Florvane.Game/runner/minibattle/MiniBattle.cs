/*
 * A touched pad calls StartBattle, and IE_Battle then runs the fight in order: the runner stops,
 * the pad is centred, the companion jumps onto it, balls are loaded and fired, and the companion
 * returns. Hits come back separately through gateHit to OnBulletHit, which lowers health. Fire and
 * Conclude read that same health to decide when to stop and whether the boss strikes.
 */
namespace Florvane.Game;

/// <summary>A boss on the track. The companion fires the carried balls at it, and it strikes back if they were too few.</summary>
public sealed class MiniBattle : Component, IShootable
{
    const int BossDamage = 10;
    const float AimHeight = 2, SinkDepth = 4, HopPower = 2, Beat = 0.5f, Pause = 1, WindUp = 0.2f;
    const float KnockDistance = 15, KnockDuration = 1;

    List<PlaceBulletBattle> placeBullets = [];
    /// <summary>
    /// Null until a pad is touched. It is not cleared afterwards, so a boss is fought once.
    /// </summary>
    PlaceBulletBattle? placeBullet;

    /// <summary>The boss has dealt its blow and has no more business on the road.</summary>
    public event Action? OnBossStruck;

    public required int maxHealth { get; init; }
    public required Node placeCenterPoint { get; init; }
    public required HealthBar healthBar { get; init; }
    public required Text healthText { get; init; }
    public required GatePetModel petModel { get; init; }
    public required GateHit gateHit { get; init; }
    public required Tovi.SpringComposite springScaler { get; init; }
    public required Node viewCamera { get; init; }
    public required Node placeCamera { get; init; }

    /// <summary>
    /// Starts at maxHealth, loses one per hit and stops at 0.
    /// </summary>
    public int health { get; private set; }
    public Vector3 Position => Node.Position + Vector3.Up * AimHeight;

    static Player Player => Player.Instance;
    static PetModel Companion => Player.Pet.PetModel;

    public void StartBattle(PlaceBulletBattle pad)
    {
        // A runner between two pads touches both at once.
        if (placeBullet is not null) return;
        placeBullet = pad;
        foreach (var each in placeBullets) each.DisableCollision();
        StartRoutine(IE_Battle(pad));
    }

    protected override void OnCreate()
    {
        placeBullets = Node.FindAllInChildren<PlaceBulletBattle>();
        health = maxHealth;
        healthBar.Init(1, maxHealth);
        ShowHealth();
        ShowCamera(null);
        gateHit.OnBulletHit += OnBulletHit;
    }

    protected override void OnStart() => petModel.PlayIdle();

    static Tween Sink(PlaceBulletBattle pad) => pad.Node.MoveYTo(pad.Node.Position.Y - SinkDepth, Beat).OnComplete(pad.Node.Hide);

    IEnumerable<Wait> IE_Battle(PlaceBulletBattle pad)
    {
        Player.ChangeState(PlayerState.MiniBattle);
        Player.Pet.PlayAnimationIdle();
        Player.Node.RotateTo(Quaternion.LookRotation((placeCenterPoint.Position - Player.Node.Position).Flat), Beat);
        yield return Wait.Frame;

        ShowCamera(placeCamera);
        yield return Wait.Seconds(Pause);
        yield return Wait.For(Centre(pad));

        // Taken before the model leaves its parent, as the world position to jump back to.
        var home = Companion.Node.Position;
        Companion.Node.SetParent(null);
        yield return Companion.Node.JumpTo(pad.PetPosition, HopPower, 1, Pause);
        // Aiming at its own height keeps the companion from tilting towards the boss.
        Companion.Node.LookAt(Node.Position with { Y = Companion.Node.Position.Y });

        // Counted before Load empties the stack. With 7 balls and 5 slots, 5 are fired and 2 stay
        // on the runner's back. With no balls, Load and Fire do nothing and the boss strikes.
        int shots = Math.Min(Player.ShooterStack.Number, pad.Max);
        yield return Wait.For(Load(pad, shots));
        ShowCamera(viewCamera);
        yield return Wait.Seconds(Pause);
        yield return Wait.For(Fire(pad, shots));

        Player.Pet.PlayAnimationIdle();
        ShowCamera(null);
        yield return Wait.Seconds(Pause);
        foreach (var each in placeBullets) Sink(each);
        yield return Companion.Node.JumpTo(home, HopPower, 1, Pause);
        Player.Pet.TakeModelBack();
        Conclude();
    }

    IEnumerable<Wait> Centre(PlaceBulletBattle pad)
    {
        // A pad already in the middle stays put, and the others remain up until the fight is over.
        if (Vector3.Distance(pad.Node.Position, placeCenterPoint.Position) <= 0.1f) yield break;
        foreach (var other in placeBullets.Where(other => other != pad)) Sink(other);
        yield return Wait.Seconds(Beat);
        yield return pad.Node.MoveTo(placeCenterPoint.Position, Beat);
    }

    static IEnumerable<Wait> Load(PlaceBulletBattle pad, int shots)
    {
        for (int slot = 0; slot < shots && Player.ShooterStack.MinusOne() is { } ball; slot++)
        {
            ball.SetParent(Gameplay.Instance.Level.Node);
            // The carried ball is hidden on landing and the pad shows a copy of its own in the
            // slot, which RemoveBullet later destroys.
            ball.JumpTo(pad.GetNextPlacePosition(slot), HopPower, 1, Beat).OnComplete(() =>
            {
                ball.Hide();
                pad.AddBullet();
            });
            yield return Wait.Seconds(Beat);
        }
    }

    IEnumerable<Wait> Fire(PlaceBulletBattle pad, int shots)
    {
        // Stops early once the boss is down. Balls left on the pad are not returned to the runner.
        for (int shot = 0; shot < shots && health > 0; shot++)
        {
            Companion.PlayAnimationAttack(Companion.SpecialAttack);
            yield return Wait.Seconds(WindUp);
            Player.PetShoot(this);
            pad.RemoveBullet();
            yield return Wait.Seconds(Companion.SpecialAttack.Length);
        }
    }

    void Conclude()
    {
        if (health > 0)
        {
            petModel.Strike();
            Player.TakeDamage(BossDamage);
            healthBar.Node.Hide();
            OnBossStruck?.Invoke();
        }
        // The blow may have been fatal, and a dead runner must not be set running again.
        if (Player.health > 0) Player.ChangeState(PlayerState.Runing);
    }

    void OnBulletHit()
    {
        // A ball that lands after the last point is gone must not take health below 0 or repeat
        // the knock-out.
        if (health == 0) return;
        health--;
        ShowHealth();
        petModel.HitEffect();
        springScaler.Pulse();
        SoundManager.Instance.PlayOneShot(health > 0 ? "pet_hit" : "enemy_die");
        if (health > 0) return;
        healthBar.Node.Hide();
        petModel.KnockOut(KnockDistance, KnockDuration);
    }

    void ShowHealth()
    {
        // Without the cast, integer division would give 0 for anything below full health: 3 of 4
        // must give 0.75.
        healthBar.UpdateDisplay((float)health / maxHealth);
        healthText.Value = $"{health}";
    }

    /// <summary>
    /// Null matches neither camera and so turns both off.
    /// </summary>
    void ShowCamera(Node? camera) => (placeCamera.Active, viewCamera.Active) = (camera == placeCamera, camera == viewCamera);
}
