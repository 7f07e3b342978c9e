using SDL;
using static SDL.SDL3;

namespace Florvane;

/// <summary>Holds the frame rate that the game asks for, by vertical sync where that serves and by sleeping where it does not.</summary>
sealed unsafe class FramePacer(SDL_Window* window)
{
    const float UsualRefreshRate = 60;

    // The cap stays clear of a sync that works, and stands in for one that does not.
    const float CapAboveSync = 1.15f;

    ulong due;
    bool? isSynced;

    public void AwaitNextFrame()
    {
        var display = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        float refreshRate = display is not null && display->refresh_rate > 0 ? display->refresh_rate : UsualRefreshRate;
        float rate = App.TargetFrameRate is > 0 and int target ? target : refreshRate * CapAboveSync;

        // Frames beyond the display's rate could only show as tearing and judder.
        bool sync = App.VerticalSync || rate >= refreshRate;
        if (sync != isSynced) SDL_GL_SetSwapInterval(sync ? 1 : 0);
        isSynced = sync;

        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(1e9 / rate), now);
        SDL_DelayNS(due - now);
    }
}
