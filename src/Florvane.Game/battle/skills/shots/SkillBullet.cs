namespace Florvane.Game;

/// <summary>Something that a skill throws. It explodes once: on its target, on the ground near it, or when its time is up.</summary>
public sealed class SkillBullet : Component, ITriggerEnter
{
    const float GroundBlastRadius = 3, LongestFlight = 3;

    Fighter? target;
    bool canCollisionGround;
    float flown;

    public Template? explositionFx { get; init; }
    public bool useImpactFx { get; init; } = true;

    /// <summary>Seconds for which the bullet outlasts its explosion.</summary>
    public float destroyTime { get; init; }

    public bool onlyCollisionGround { get; init; }
    public Action? OnExplosion { get; set; }
    public bool explosioned { get; private set; }
    public int Damage { get; private set; }
    public Body Rib => Node.Get<Body>();
    public Collider Collider => Node.Get<Collider>();

    public void SetDamage(int damage, Fighter targetFighter, bool cancollisionGround)
    {
        Damage = damage;
        target = targetFighter;
        canCollisionGround = cancollisionGround;
    }

    public void Explosition()
    {
        if (explosioned || target is null) return;
        explosioned = true;
        if (explositionFx is not null && useImpactFx)
        {
            explositionFx.ShowAt(Node.Position);
            SkillEffects.ShakeCamera();
        }
        target.TakeDamage(Damage, 0);
        OnExplosion?.Invoke();
        Node.Destroy(destroyTime);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (target is null) return;
        if (!onlyCollisionGround && other.Node.Find<Fighter>() is { } fighter)
        {
            if (fighter == target) Explosition();
            Log.Info("bomb collision with: " + other.Node.Name);
        }
        if (canCollisionGround && other.Node.Layer == Layers.GROUND && Vector3.Distance(target.Position, Node.Position) < GroundBlastRadius)
            Explosition();
    }

    // No battle may wait for ever on a shot that went astray.
    protected override void OnFrame()
    {
        if (target is null || explosioned || (flown += Time.Delta) < LongestFlight) return;
        Node.Position = target.Position;
        Explosition();
    }
}
