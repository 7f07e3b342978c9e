using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Florvane;

/// <summary>A window with an OpenGL 3.3 context. It starts hidden.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <param name="measure">Gives the size, once the displays are known.</param>
    public GlWindow(Func<PixelSize> measure, bool needsDisplay)
    {
        // Signals are the program's business; SDL would turn them into events that a tool never reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        LibraryChatter.SilenceDisplay();
        if (!needsDisplay && OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartFailure($"There is no display to open a window on ({SDL_GetError()}).");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = measure();
        Handle = SDL_CreateWindow("Florvane"u8, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartFailure($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Gives the context to the calling thread, or frees it for another.</summary>
    public void HoldContext(bool held) => SDL_GL_MakeCurrent(Handle, held ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
