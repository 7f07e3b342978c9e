using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>
/// One <see cref="SceneBuffer"/> for the main view and every portrait, each drawn into its bottom left corner and resolved before the
/// next, so that the software driver holds one set of samples however many portraits are on show.
/// </summary>
sealed class SharedSceneBuffer(GL gl)
{
    // A window that is being resized asks for a new size in every frame.
    const float IdleSecondsOfLargerSize = 0.2f;

    SceneBuffer? buffer;
    PixelSize wanted;
    double lastNeededWhole;

    /// <summary>A buffer at least as wide and as tall as <paramref name="size"/>, bound, with that corner cleared.</summary>
    public SceneBuffer Bind(PixelSize size, Color clear)
    {
        wanted = Larger(wanted, size);
        if (buffer is null || Larger(buffer.Size, size) != buffer.Size)
        {
            var grown = Larger(buffer?.Size ?? size, size);
            buffer?.Dispose();
            buffer = new(gl, grown);
        }
        buffer.Bind(size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Clear(clear);
        gl.Disable(EnableCap.ScissorTest);
        return buffer;
    }

    /// <summary>Gives back the room of a size that nothing has asked for in a while.</summary>
    public void EndFrame()
    {
        double now = Time.Real;
        if (buffer is null || wanted == buffer.Size) lastNeededWhole = now;
        // The clock starts again with each launch.
        else if (Math.Abs(now - lastNeededWhole) > IdleSecondsOfLargerSize) Release();
        wanted = default;
    }

    void Release()
    {
        buffer?.Dispose();
        buffer = null;
    }

    static PixelSize Larger(PixelSize a, PixelSize b) => new(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height));
}
