/*
 * Hides its node ShowDuration seconds after it starts.
 */
namespace Florvane.Game;

public sealed class Debug3DText : Component
{
    /// <summary>
    /// Read once, in OnStart; a later change has no effect.
    /// </summary>
    public float ShowDuration { get; set; } = 3;

    protected override void OnStart() => GameUtils.DeactiveObjectAfter(this, ShowDuration);
}
