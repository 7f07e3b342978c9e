namespace Florvane.Game;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class DestroyObject : Component
{
    public float m_DestroytTime { get; init; }

    protected override void OnStart() => Node.Destroy(m_DestroytTime);
}
