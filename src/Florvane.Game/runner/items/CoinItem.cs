namespace Florvane.Game;

/// <summary>A pickup that is only for show: it bursts, and counts for nothing.</summary>
public sealed class CoinItem : Item
{
    public required ParticleEffect ps { get; init; }

    protected override void Collect(Player player)
    {
        ps.Play();
        ps.Node.SetParent(Node.Parent);
        player.itemStack.Collect(this);
    }
}
