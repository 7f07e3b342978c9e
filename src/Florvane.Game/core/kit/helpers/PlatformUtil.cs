/*
 * Tells whether the app runs on Android, from App.Platform.
 */
namespace Florvane.Game;

public static class PlatformUtil
{
    public static bool IsAnroid => App.Platform == DevicePlatform.Android;
}
