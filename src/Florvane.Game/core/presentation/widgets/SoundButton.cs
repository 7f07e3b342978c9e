/*
 * Finds the button through its node on creation and plays a sound per click, or logs the node's
 * path.
 */
namespace Florvane.Game;

/// <summary>Makes the button on its node click.</summary>
public sealed class SoundButton : Component
{
    protected override void OnCreate()
    {
        if (Node.Find<Button>() is { } button) button.Clicked += () => SoundManager.Instance.PlayOneShot("button click");
        else Log.Error($"Button sound not contains button component: {Node.Path}");
    }
}
