namespace Florvane.Game;

/// <summary>Names the virtual camera on its node.</summary>
public sealed class CameraID(WhichCamera whichCamera) : Component
{
    public WhichCamera WhichCamera => whichCamera;
    public VirtualCamera VirtualCamera => field ??= Node.Get<VirtualCamera>();
}
