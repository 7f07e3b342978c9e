namespace Florvane.Game;

public static class VibrationManager
{
    public static void Haptic(HapticTypes hapticType) => Haptics.Current.Play((int)hapticType);

    public static void SetHapticsActive(bool isOn)
    {
        if (PlatformUtil.IsAnroid) Haptics.Current.IsOn = isOn;
    }
}
