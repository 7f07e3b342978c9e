/*
 * Fades the vignette through static calls that reach the controller last created and do nothing
 * once it is gone.
 */
namespace Florvane.Game;

/// <summary>Darkens the edges of the picture when a battle ends.</summary>
public sealed class VolumeController : Component
{
    static VolumeController? instance;

    public float maxIntensity { get; init; } = 0.607f;
    public float fadeInDuration { get; init; } = 0.5f;

    public static void VignetteFadeIn() => instance.IfAlive()?.Fade(0, 1);

    public static void VignetteFadeOut() => instance.IfAlive()?.Fade(1, 0);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Atmosphere.Current.Vignette = 0;

    void Fade(float from, float to)
    {
        // Ends a fade still under way, or both would write the vignette. The new one starts at its
        // own fixed end, not at the present darkness.
        Tweens.Kill(this);
        Tweens.Value(from, to, fadeInDuration, share => Atmosphere.Current.Vignette = share * maxIntensity).OwnedBy(this);
    }
}
