namespace Florvane.Engine;

/// <summary>The phone's vibration motor. A desktop has none, so this only tells whoever listens.</summary>
public sealed class Haptics : WorldSystem
{
    public static Haptics Current => World.Current.System<Haptics>();

    public bool IsOn { get; set; } = true;

    public event Action<int>? Played;

    public void Play(int pattern)
    {
        if (IsOn) Played?.Invoke(pattern);
    }
}
