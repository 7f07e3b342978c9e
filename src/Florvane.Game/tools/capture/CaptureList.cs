/*
 * Hides all children, shows one and waits a frame before each shot, so that the picture holds that
 * child alone.
 */
namespace Florvane.Game;

/// <summary>Saves a screenshot of each of its children alone.</summary>
public sealed class CaptureList : Component
{
    public required string path { get; init; }

    public void Capture()
    {
        StopAllRoutines();
        StartRoutine(ShootEach());
    }

    IEnumerable<Wait> ShootEach()
    {
        // A copy, because the loop spans several frames and the children may change meanwhile.
        foreach (var child in Node.Children.ToArray())
        {
            ToviUtils.HideAllChild(Node);
            child.Show();
            yield return Wait.Frame;
            Screenshots.Save(path, child.Name);
        }
    }
}
