/*
 * Draws pickups to the runner while the magnet is on. OnFrame searches a sphere around
 * magnetCenterPoint and passes what it finds to AddNewCollectItem, which throws each new item
 * upwards; OnPhysicsStep then glides the listed items to the centre. DisableMagnet stops only the
 * search, so items already caught still fly in.
 */
namespace Florvane.Game;

/// <summary>A power-up for one run: pickups near the runner hop up and fly in.</summary>
public sealed class PlayerMagnet : Component
{
    const float HopDuration = 0.15f;

    readonly List<ValueItem> items = [];
    Collider[] magnetColliders = [];

    public required Node magnetCenterPoint { get; init; }
    public required Node magnetIcon { get; init; }

    public float magnetRadius { get; set; } = 5;
    public int itemLayer { get; set; } = Layers.ITEM_MASK;
    public int maxMagnetNumber { get; set; } = 50;
    public float itemMovingSpeed { get; set; } = 50;
    public float upForce { get; set; } = 30;
    public float smoothTime { get; set; } = 3;
    public bool IsActive { get; private set; }

    public void ActiveMagnet()
    {
        IsActive = true;
        // Stops a shrink still under way, whose end would hide the icon just shown.
        magnetIcon.KillTweens();
        magnetIcon.Show();
        magnetIcon.GrowIn(0.5f).Eased(Ease.OutBack).After(0.5f);
    }

    public void DisableMagnet()
    {
        IsActive = false;
        magnetIcon.KillTweens();
        magnetIcon.ScaleTo(0, 0.3f).Eased(Ease.OutBack).OnComplete(magnetIcon.Hide);
    }

    protected override void OnCreate()
    {
        // The buffer's length caps how many colliders one search can return. It is sized only
        // here, so a later change of maxMagnetNumber has no effect.
        magnetColliders = new Collider[maxMagnetNumber];
        magnetIcon.Hide();
    }

    protected override void OnFrame()
    {
        if (!IsActive) return;
        int found = Physics.OverlapSphere(magnetCenterPoint.Position, magnetRadius, magnetColliders, itemLayer);
        foreach (var collider in magnetColliders.AsSpan(0, found))
            if (collider.Node.Find<ValueItem>() is { } item) AddNewCollectItem(item);
        // A collider left here would hold its whole track in memory after the day has gone.
        magnetColliders.AsSpan(0, found).Clear();
    }

    protected override void OnPhysicsStep() => MovingItems();

    void AddNewCollectItem(ValueItem item)
    {
        // The search can find the same pickup in many frames; without this check it would be
        // thrown up again and its timer restarted.
        if (items.Contains(item)) return;
        items.Add(item);
        item.movingTime = 0;
        item.Rib.IsKinematic = false;
        Log.Verbose($"{item.Rib.Mass}");
        item.Rib.AddImpulse(Vector3.Up * upForce);
    }

    void MovingItems()
    {
        // Items that are no longer running leave the list before the loop, so they are not moved
        // again.
        items.RemoveAll(static item => !item.IsRunning);
        foreach (var item in items)
        {
            // Until then physics alone carries the hop. With steps of 0.02 seconds the ninth is
            // the first to glide the item, at 0.16.
            if (item.movingTime > HopDuration)
            {
                // Kinematic again, so gravity and the leftover impulse do not work against the
                // position set here.
                item.Rib.IsKinematic = true;
                item.Node.Position = Maths.SmoothDamp(
                    item.Node.Position, magnetCenterPoint.Position, ref item.MovingVelocity, smoothTime, Time.Delta, itemMovingSpeed);
            }
            item.movingTime += Time.Delta;
        }
    }
}
