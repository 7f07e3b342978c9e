namespace Florvane.Game;

public static class VibrationManager
{
    public static void Haptic(HapticTypes hapticType) => Haptics.Current.Play((int)hapticType);

    /// <summary>The settings' switch. It holds on every platform: a phone that was told not to shake does not.</summary>
    public static void SetHapticsActive(bool isOn) => Haptics.Current.IsOn = isOn;
}
