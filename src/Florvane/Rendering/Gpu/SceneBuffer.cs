/*
 * Owns a framebuffer with a multisampled colour texture and depth texture of the same size.
 * Drawing goes through Bind, and BindSamples then offers the colour to a shader that reads the
 * samples. A caller may draw into less than the whole, which is how SharedSceneBuffer serves
 * several sizes.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>Colour and depth with several samples to a pixel, for smooth edges.</summary>
sealed class SceneBuffer : IDisposable
{
    public const int Samples = 4;

    readonly GL gl;
    readonly uint framebuffer, colour, depth;

    public SceneBuffer(GL gl, PixelSize size)
    {
        (this.gl, Size, framebuffer) = (gl, size, gl.Make(GpuKind.Framebuffer));
        // Attach works on the bound framebuffer, so this comes first.
        Bind(size);
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public PixelSize Size { get; }

    /// <summary>Draws into the bottom left corner of that size.</summary>
    public void Bind(PixelSize corner) => gl.Target(framebuffer, new(0, 0, corner));

    public void BindSamples() => gl.BindTexture(TextureTarget.Texture2DMultisample, colour);

    public void Dispose()
    {
        gl.Free(GpuKind.Framebuffer, framebuffer);
        gl.Free(GpuKind.Texture, colour);
        gl.Free(GpuKind.Texture, depth);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const TextureTarget Kind = TextureTarget.Texture2DMultisample;
        uint texture = gl.Make(GpuKind.Texture);
        gl.BindTexture(Kind, texture);
        // Both attachments need the same sample count and the same choice of fixed sample
        // positions, or the framebuffer is incomplete.
        gl.TexImage2DMultisample(Kind, Samples, format, (uint)Size.Width, (uint)Size.Height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Kind, texture, 0);
        return texture;
    }
}
