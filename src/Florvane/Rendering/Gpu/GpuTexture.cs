/*
 * Owns one RGBA texture of 8 bits a channel, from allocation to deletion. The constructor reserves
 * storage for the mips without filling it; Upload then writes the largest level and has the card
 * derive the others, while other callers can fill regions through Write. Wrap acts on the bound
 * texture, so it must follow a call that binds this one.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>A picture on the graphics card.</summary>
sealed class GpuTexture : IDisposable
{
    /// <summary>With this many texels to a pixel or more, the largest mip is never read.</summary>
    public static readonly float ShrinkOfSecondMip = MathF.Pow(2, 0.5f - MipBias);

    // Favours the larger mip, which keeps text sharp when the window is half the size of the design.
    const float MipBias = -0.6f;
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;

    /// <summary>An empty texture, left bound.</summary>
    public unsafe GpuTexture(GL gl, PixelSize size, int mips = 0)
    {
        (this.gl, Handle) = (gl, gl.Make(GpuKind.Texture));
        gl.BindTexture(Flat, Handle);
        for (int level = 0; level <= mips; level++)
        {
            // Halving stops at 1: a 640x320 picture has levels 0 to 9, and at level 9 its height
            // would otherwise shift to 0.
            uint width = (uint)Math.Max(size.Width >> level, 1), height = (uint)Math.Max(size.Height >> level, 1);
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        // Ends the chain at the last level reserved. With a mipmapped filter, one that stopped
        // short of 1x1 would otherwise count as incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, mips);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mips > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        // The filter picks the nearest level, so the second takes over where the biased level
        // reaches 0.5: at 2 to the power 1.1, or about 2.14 texels to a pixel.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipBias);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Upload(GL gl, Engine.Texture texture)
    {
        var size = new PixelSize(texture.Width, texture.Height);
        var uploaded = new GpuTexture(gl, size, mips: int.Log2(Math.Max(size.Width, size.Height)));
        uploaded.Write(0, 0, 0, size, texture.Pixels());
        gl.GenerateMipmap(Flat);
        if (texture.Repeats) uploaded.Wrap(GLEnum.Repeat);
        return uploaded;
    }

    public void Write(int level, int x, int y, PixelSize size, ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(Flat, Handle);
        // Throws if there are too few bytes for the size, and ignores any beyond it.
        var exact = pixels[..(size.Width * size.Height * 4)];
        gl.TexSubImage2D(Flat, level, x, y, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, exact);
    }

    public void Dispose() => gl.Free(GpuKind.Texture, Handle);

    void Wrap(GLEnum mode)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)mode);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)mode);
    }
}
