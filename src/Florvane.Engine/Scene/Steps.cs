namespace Florvane.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
enum Steps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Physics = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Quit = 1 << 9,
}
