/*
 * Runs the emission colour of a mesh to the damage colour and back, 0.05 s each way, so one hit
 * lasts 0.1 s.
 */
namespace Florvane.Game;

/// <summary>Flashes a figure when it is hit.</summary>
public sealed class SpringHit : Component
{
    const float FlashSeconds = 0.05f;

    Tween? tween;

    public required MeshRenderer skinRender { get; init; }
    public Color normalColor { get; init; } = Color.Black;
    public Color takeDamageColor { get; init; } = Color.White;

    public void Hit()
    {
        // Ends a flash still running, so that two tweens never write the emission together.
        tween?.Complete();
        tween = Tweens.Value(normalColor, takeDamageColor, FlashSeconds, color => skinRender.Emission = color)
            .Looped(2, LoopType.Yoyo)
            .OwnedBy(this);
    }
}
