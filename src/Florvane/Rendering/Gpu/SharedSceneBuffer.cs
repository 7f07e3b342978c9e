using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>
/// One <see cref="SceneBuffer"/> for the main view and every portrait, each drawn into its bottom left corner and resolved before the
/// next, so that the software driver holds one set of samples however many portraits are on show.
/// </summary>
/// <remarks>
/// It is as wide and as tall as the view and the largest portrait yet, and changes only with them: the software driver keeps the
/// memory of a deleted buffer that was the last to be drawn through, so a buffer that came and went with each portrait would cost
/// more than one that stays.
/// </remarks>
sealed class SharedSceneBuffer(GL gl)
{
    SceneBuffer? buffer;
    PixelSize view, largestPortrait;

    /// <summary>The buffer, bound to draw into a corner of <paramref name="size"/>, which is cleared.</summary>
    public SceneBuffer Bind(PixelSize size, bool isPortrait, Color clear)
    {
        if (isPortrait) largestPortrait = Larger(largestPortrait, size);
        else view = size;
        var needed = Larger(view, largestPortrait);
        if (buffer?.Size != needed)
        {
            buffer?.Dispose();
            buffer = new(gl, needed);
        }
        buffer.Bind(size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Clear(clear);
        gl.Disable(EnableCap.ScissorTest);
        return buffer;
    }

    static PixelSize Larger(PixelSize a, PixelSize b) => new(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height));
}
