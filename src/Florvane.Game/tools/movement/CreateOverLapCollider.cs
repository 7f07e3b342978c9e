namespace Florvane.Game;

/// <summary>Senses whether any collider of some layers is near.</summary>
public sealed class CreateOverLapCollider : Component, ITriggerEnter
{
    public const float Reach = 3;

    readonly Collider[] found = new Collider[1];

    /// <summary>A mask of layers.</summary>
    public required int layer { get; init; }

    public bool isActive { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.BULLET) Log.Info("adsdadad");
    }

    protected override void OnFrame()
    {
        isActive = Physics.OverlapSphere(Node.Position, Reach, found, layer) > 0;
        // A collider left here would hold its whole scene in memory after the scene has gone.
        Array.Clear(found);
    }
}
