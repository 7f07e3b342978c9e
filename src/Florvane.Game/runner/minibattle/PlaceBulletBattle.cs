namespace Florvane.Game;

/// <summary>A pad in front of a boss. Touching it starts the fight, and the companion fires from it.</summary>
public sealed class PlaceBulletBattle : Component
{
    readonly Stack<Node> bullets = [];

    /// <summary>Its children are the slots for balls.</summary>
    public required Node placeHolder { get; init; }
    public required Template buletPrefab { get; init; }
    public required Node petPoint { get; init; }

    public int Max => placeHolder.Children.Count;
    public Vector3 PetPosition => petPoint.Position;

    GateHit gateHit => field ??= Node.GetInChildren<GateHit>();

    public Vector3 GetNextPlacePosition(int index) => placeHolder.Children[index].Position;

    public void AddBullet()
    {
        if (bullets.Count >= Max) return;
        bullets.Push(buletPrefab.Instantiate(placeHolder.Children[bullets.Count]));
        SoundManager.Instance.PlayOneShot("reload");
    }

    public void RemoveBullet()
    {
        if (bullets.TryPop(out var ball)) ball.Destroy();
    }

    public void DisableCollision() => gateHit.Node.Hide();

    protected override void OnCreate() => gateHit.OnPlayerHit += () => Node.GetInParents<MiniBattle>().StartBattle(this);
}
