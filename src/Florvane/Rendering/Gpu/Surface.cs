/*
 * Pairs a single-level GpuTexture with a framebuffer that draws into it, and owns both. Bind sends
 * drawing here with a viewport of the full size, and so does Clear, which leaves the surface
 * bound.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>A texture that can be drawn into. It starts clear.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;

    public Surface(GL gl, PixelSize size)
    {
        (this.gl, Size, Texture, Framebuffer) = (gl, size, new(gl, size), gl.Make(GpuKind.Framebuffer));
        Bind();
        // Needs the framebuffer bound above, and must precede the first Clear.
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        Clear();
    }

    public PixelSize Size { get; }
    public GpuTexture Texture { get; }
    public uint Framebuffer { get; }

    public void Bind() => gl.Target(Framebuffer, new(0, 0, Size));

    public void Clear()
    {
        Bind();
        gl.Clear(Color.Clear);
    }

    public void Dispose()
    {
        gl.Free(GpuKind.Framebuffer, Framebuffer);
        Texture.Dispose();
    }
}
