/*
 * Writes to the engine's log and places text labels in the world, each made from the Debug3DText
 * template, whose component hides it again.
 */
namespace Florvane.Game;

public static class ToviDebug
{
    public static void Log(string text, LogLevel type = LogLevel.Info) => Engine.Log.Write(type, text);

    /// <summary>Leaves a text in the world for a while.</summary>
    public static void DebugText3D(string text, Vector3 position, Color? color, int fontSize, float showTime)
    {
        var node = Resources.Get<Template>("Debug3DText").Instantiate(position, Quaternion.Identity);
        var label = node.GetInChildren<Text>();
        (label.Value, label.FontSize, label.Color) = (text, fontSize, color ?? label.Color);
        // Has to be set before the component's OnStart, which reads it to begin the countdown.
        node.Get<Debug3DText>().ShowDuration = showTime;
    }

    /// <summary>
    /// Passes no colour, which keeps the template's own.
    /// </summary>
    public static void DebugText3D(string text, Vector3 position, int fontSize, float showTime) =>
        DebugText3D(text, position, null, fontSize, showTime);
}
