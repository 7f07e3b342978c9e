namespace Florvane.Game;

/// <summary>The scene's main light, which the egg pick and special attacks dim.</summary>
public sealed class Sunlight : Component
{
    public float Intensity
    {
        get => Atmosphere.Current.LightIntensity;
        set => Atmosphere.Current.LightIntensity = value;
    }

    public Tween FadeTo(float intensity, float duration)
    {
        Tweens.Kill(this);
        return Tweens.To(this, () => Intensity, value => Intensity = value, intensity, duration);
    }
}
