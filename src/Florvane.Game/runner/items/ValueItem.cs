namespace Florvane.Game;

/// <summary>A coin or a material, on the track or in flight.</summary>
public abstract class ValueItem : Component, IInteract
{
    const float HomingSpeedFactor = 2;

    /// <summary>The speed of the magnet's pull.</summary>
    internal Vector3 MovingVelocity;

    bool movingToPlayer;

    public event Action? OnPlayerInteract;

    public Body Rib => field ??= Node.Get<Body>();
    public Collider Collider => field ??= Node.Get<Collider>();

    /// <summary>Seconds since the magnet caught it.</summary>
    internal float movingTime { get; set; }

    public void DisalbeCollision() => (Rib.IsKinematic, Collider.Enabled) = (true, false);

    public void MovingToPlayerNow() => (movingToPlayer, Collider.Enabled) = (true, true);

    public void Interact(Player player)
    {
        // Trainer and companion may reach it in the same step.
        if (!Node.Active) return;
        Collect(player);
        OnPlayerInteract?.Invoke();
    }

    protected abstract void Collect(Player player);

    // A pooled item starts each of its lives clean.
    protected override void OnEnable()
    {
        (movingToPlayer, MovingVelocity, Collider.Enabled) = (false, Vector3.Zero, true);
        (Rib.Velocity, Rib.AngularVelocity, Rib.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
    }

    protected override void OnFrame()
    {
        if (!movingToPlayer) return;
        float step = PlayerSetting.Instance.RunSpeed * HomingSpeedFactor * Time.Delta;
        Node.Position = Maths.MoveTowards(Node.Position, Player.Instance.Node.Position + Vector3.Up, step);
    }
}
