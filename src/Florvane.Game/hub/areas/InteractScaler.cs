namespace Florvane.Game;

/// <summary>Swells a station's model while the player is near.</summary>
public sealed class InteractScaler : Component
{
    const float Duration = 0.2f;

    public float scale { get; set; } = 1.1f;

    public void Active() => Resize(scale);

    public void DeActive() => Resize(1);

    void Resize(float size)
    {
        Node.KillTweens();
        Node.ScaleTo(size, Duration);
    }
}
