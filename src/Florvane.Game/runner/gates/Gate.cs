/*
 * Trigger callbacks note the runner in range, and OnFrame then asks the player to shoot. Bullets
 * come back through gateHit's event and lower the health until Die raises OnBeaten, throws the
 * model back and, when it lands, raises OnDead. A runner who touches the hit box takes the other
 * path: the colliders go off and a delayed strike lands if the runner is still close.
 */
namespace Florvane.Game;

/// <summary>A guard that the companion shoots while the runner is in its range, and that strikes a runner who reaches it.</summary>
public sealed class Gate : Component, IShootable, ITriggerEnter, ITriggerStay, ITriggerExit
{
    const float KnockDistance = 10, KnockDuration = 0.5f;
    const float StrikeDelay = 0.2f, StrikeReachBefore = -2, StrikeReachBeyond = 1;

    /// <summary>Counts all gates so far, so that the guards take turns across levels.</summary>
    static int gateIndex;

    GatePetModel petModel = null!;
    /// <summary>
    /// Cleared at each physics step and set again by the trigger callbacks, so it lapses even if no
    /// exit arrives, as when the collider is switched off.
    /// </summary>
    bool isPlayerEntering;

    /// <summary>The last health is gone and the guard starts to fall.</summary>
    public event Action? OnBeaten;

    /// <summary>The guard has vanished.</summary>
    public event Action? OnDead;

    public required Text healthText { get; init; }
    public required HealthBar healthBar { get; init; }
    public required Node petHolder { get; init; }
    public required Tovi.SpringComposite modelHodlerScaler { get; init; }
    public FloatingNumber? keyText { get; init; }

    public int healthMax { get; set; } = 5;
    public int health { get; private set; }

    /// <summary>
    /// The exact test holds because TakeDamage never goes below 0. It is also true before OnStart
    /// fills the health, so OnFrame does not shoot for a guard that is not set up.
    /// </summary>
    public bool isDead => health == 0;
    public Vector3 Position => petModel.Node.Position + Vector3.Up;

    GateHit gateHit => field ??= Node.GetInChildren<GateHit>();
    Collider mCollider => field ??= Node.Get<Collider>();

    public void ShowKeyText() => keyText?.Spawn(petModel.Node.Position);

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other) => isPlayerEntering |= other.Node.Tag == Tags.PLAYER;

    /// <summary>
    /// Another collider leaving keeps the flag as it was; only the player's exit clears it.
    /// </summary>
    public void OnTriggerExit(Collider other) => isPlayerEntering &= other.Node.Tag != Tags.PLAYER;

    protected override void OnStart()
    {
        health = healthMax;
        LoadDisplay();
        gateHit.OnBulletHit += OnBulletHit;
        gateHit.OnPlayerHit += OnPlayerHit;
        // A model already placed among the children wins over one picked from the list. The index
        // below advances either way.
        petModel = Node.FindInChildren<GatePetModel>() ?? GetRandomPetModels();
        petModel.PlayIdle();
        gateIndex++;
    }

    protected override void OnPhysicsStep() => isPlayerEntering = false;

    protected override void OnFrame()
    {
        if (!isDead && isPlayerEntering) Player.Instance.TryShoot(this);
    }

    GatePetModel GetRandomPetModels()
    {
        var names = DataManager.Instance.gatePets;
        // The remainder wraps the running count round the list: with 4 names, index 5 picks entry
        // 1.
        var model = Resources.Get<Template>($"GatePets/{names[gateIndex % names.Length]}").Instantiate(petHolder);
        model.LocalEuler = new(0, 180, 0);
        return model.Get<GatePetModel>();
    }

    void LoadDisplay()
    {
        healthBar.Init(1, healthMax);
        ShowHealth();
    }

    void ShowHealth()
    {
        // The cast comes before the division: 3 of 5 gives 0.6, where whole numbers would give 0.
        healthBar.UpdateDisplay((float)health / healthMax);
        healthText.Value = $"{health}";
    }

    void OnBulletHit()
    {
        // Bullets still in flight when the guard falls are ignored, so Die runs once.
        if (isDead) return;
        TakeDamage(Player.Instance.Damage);
        HitDisplay();
        if (isDead) Die();
    }

    void TakeDamage(int damage)
    {
        // Health 3 less damage 5 ends at 0, and the upper bound keeps a negative damage from
        // healing.
        health = Math.Clamp(health - damage, 0, health);
        SoundManager.Instance.PlayOneShot("pet_hit");
    }

    void HitDisplay()
    {
        ShowHealth();
        petModel.HitEffect();
        modelHodlerScaler.Pulse();
    }

    void Die()
    {
        healthBar.Node.Hide();
        mCollider.Enabled = false;
        OnBeaten?.Invoke();
        petModel.KnockOut(KnockDistance, KnockDuration, () =>
        {
            SoundManager.Instance.PlayOneShot("enemy_die");
            OnDead?.Invoke();
        });
    }

    void OnPlayerHit()
    {
        if (isDead) return;
        petModel.Strike();
        // With both colliders off the guard strikes once, and neither the range nor the hit box
        // reports anything more.
        mCollider.Enabled = gateHit.Node.Get<Collider>().Enabled = false;
        Tweens.Delay(StrikeDelay, LandStrike).OwnedBy(this);
    }

    void LandStrike()
    {
        // Height is dropped and only the distance along the hit box's forward axis counts, not the
        // sideways one. A runner at -1 is hit; one at -2 or 1.5 has escaped during the delay.
        float along = Vector3.Dot((Player.Instance.Node.Position - gateHit.Node.Position).Flat, gateHit.Node.Forward);
        if (along is > StrikeReachBefore and < StrikeReachBeyond) Player.Instance.TakeDamage(1);
    }
}
