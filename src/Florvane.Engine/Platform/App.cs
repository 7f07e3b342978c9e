/*
 * Answers questions about the device by reading the current world's host on every call, and keeps
 * the frame rate, vertical sync and wake settings in fields of its own system in that world.
 */
namespace Florvane.Engine;

/// <summary>The running application, as the rules see it.</summary>
public sealed class App : WorldSystem
{
    public const string Identifier = "com.florvane.game";

    int? targetFrameRate;
    bool verticalSync = true, keepScreenAwake;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static DevicePlatform Platform => World.Current.Host.Platform;
    public static bool IsEditor => World.Current.Host.IsEditor;
    public static bool IsDrawn => World.Current.Host.IsDrawn;
    public static string? DataFolder => World.Current.Host.DataFolder;
    public static PreferenceStore Preferences => World.Current.Host.Preferences;

    /// <summary>
    /// Returned by reference, so assigning to the property writes straight into the field of the
    /// current world's system.
    /// </summary>
    public static ref int? TargetFrameRate => ref World.Current.System<App>().targetFrameRate;
    public static ref bool VerticalSync => ref World.Current.System<App>().verticalSync;
    public static ref bool KeepScreenAwake => ref World.Current.System<App>().keepScreenAwake;

    public static T Service<T>() where T : class => World.Current.Service<T>();

    public static byte[]? Photograph() => World.Current.Host.Photograph();

    public static void OpenAddress(string address) => World.Current.Host.OpenAddress(address);
}
