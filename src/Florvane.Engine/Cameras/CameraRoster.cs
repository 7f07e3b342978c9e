/*
 * Holds the cameras that VirtualCamera adds on enabling and removes on disabling, for CameraBrain
 * to track and choose from.
 */
namespace Florvane.Engine;

/// <summary>The running virtual cameras, in the order of their showing.</summary>
sealed class CameraRoster : WorldSystem
{
    readonly List<VirtualCamera> running = [];

    public static List<VirtualCamera> Running => World.Current.System<CameraRoster>().running;

    public static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            // The >= lets the later of two equal ranks win.
            foreach (var camera in Running)
                if (best is null || camera.Rank >= best.Rank) best = camera;
            return best;
        }
    }
}
