using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Florvane;

/// <summary>The player's window onto the current world: it passes events in, and shows the picture in the game's proportions.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Leaves room for the title bar.
    const float TallestShareOfDesktop = 0.94f;

    readonly GlWindow window;
    readonly Renderer renderer;
    readonly FramePacer pacer;
    bool hasPresented;

    /// <param name="size">With none, the standard size, or less to fit the desktop.</param>
    public GameWindow(PixelSize? size = null)
    {
        MemoryRelief.MapLargeBlocksApart();
        SDL_SetAppMetadata("Florvane", App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // The first finger on a touch screen arrives as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);
        window = LibraryChatter.Unheard(() => new GlWindow(() => size ?? SizeForDesktop(), needsDisplay: true));
        (renderer, pacer) = (new(window.Gl), new(Handle));
        SDL_GL_SetSwapInterval(0);
        SetIcon(AppIcon.Picture);
        SDL_ShowWindow(Handle);
    }

    public string Driver => window.Gl.GetStringS(StringName.Renderer);

    /// <summary>What the last frame cost.</summary>
    public FrameCost Cost => renderer.Cost;

    SDL_Window* Handle => window.Handle;

    PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Opens a web page. Addresses come from settings files, so anything else, which could start a program, is refused.</summary>
    public static void OpenAddress(string address)
    {
        bool isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (!isWeb || !SDL_OpenURL(uri!.AbsoluteUri)) Log.Warning($"\"{address}\" could not be opened.");
    }

    /// <summary>Hands the waiting events to the world; false once the player has closed the window.</summary>
    public bool ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            Deliver(next, World.Current);
        }
        if (Ui.IsTyping != SDL_TextInputActive(Handle)) _ = Ui.IsTyping ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        if (App.KeepScreenAwake == SDL_ScreenSaverEnabled()) _ = App.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return true;
    }

    /// <summary>Draws the world and shows it. It waits for nothing unless <see cref="AwaitNextFrame"/> is in use.</summary>
    public void Present()
    {
        if (!hasPresented) CompleteFirstPicture();
        renderer.Rehearse();
        renderer.Draw(0, Viewport.Letterboxed(Pixels));
        SDL_GL_SwapWindow(Handle);
        MemoryRelief.GiveBackIfAsked();
    }

    /// <summary>The world as a PNG file, at the size of the design whatever that of the window.</summary>
    public byte[] Photograph() => Photographer.Png(Photographer.Shoot(window.Gl, renderer, new((int)Screen.Width, (int)Screen.Height)));

    public void AwaitNextFrame() => pacer.AwaitNextFrame();

    public void Dispose() => window.Dispose();

    static PixelSize SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = PixelSize.Standard.Height * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop)) height = MathF.Min(height, desktop.h * TallestShareOfDesktop);
        return new(Maths.Round(height * Screen.Aspect), Maths.Round(height));
    }

    // Drawing once unseen asks for all that the picture needs, so that nothing pops in after it.
    void CompleteFirstPicture()
    {
        const int LongestWaitMilliseconds = 500;
        hasPresented = true;
        renderer.Draw(0, Viewport.Letterboxed(Pixels));
        SpinWait.SpinUntil(static () => !AssetWarmer.IsBehind, LongestWaitMilliseconds);
    }

    void Deliver(in SDL_Event e, World world)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT: input.Press(ToScreen(e.button.x, e.button.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT: input.Release(); break;
            case SDL_EVENT_MOUSE_MOTION: input.Move(ToScreen(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_WHEEL: input.Scroll(e.wheel.y); break;
            case SDL_EVENT_KEY_DOWN: PressKey(e.key, input); break;
            case SDL_EVENT_KEY_UP when Keyboard.Translate(e.key.key) is { } key: input.ReleaseKey(key); break;
            case SDL_EVENT_TEXT_INPUT: input.Type(e.text.GetText() ?? ""); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: input.Lift(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: world.Pause(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: world.Pause(false); break;
        }
    }

    void PressKey(in SDL_KeyboardEvent press, InputQueue input)
    {
        if (Keyboard.Translate(press.key) is not { } key || (press.repeat && key != Key.Backspace)) return;
        if (key == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
        else input.PressKey(key);
    }

    Vector2 ToScreen(float x, float y)
    {
        var (pixels, density) = (Pixels, SDL_GetWindowPixelDensity(Handle));
        return Viewport.Letterboxed(pixels).ToScreen(new(x * density, pixels.Height - y * density));
    }

    void SetIcon(Engine.Texture icon)
    {
        fixed (byte* pixels = icon.Pixels())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
