using Silk.NET.OpenGL;
using Texture = Florvane.Engine.Texture;

namespace Florvane;

/// <summary>Finds each of the game's pictures on the graphics card, putting it there first if need be.</summary>
sealed class TextureStore(GL gl)
{
    // Glyphs and icons are painted faster than their absence would be forgiven.
    const int LargestPaintedAtOnce = 256 * 256;

    // A large window shows more of its pictures at their full size.
    const int UsualAtlasWidth = 2048, TallestUsualPicture = 1200;

    readonly GpuCache<Texture, GpuTexture> singles = new(texture => GpuTexture.Upload(gl, texture));
    readonly GpuCache<RenderTexture, Surface> surfaces = new(texture => new(gl, new(texture.Width, texture.Height)));
    Atlas atlas = new(gl, UsualAtlasWidth);

    public static bool IsAvailable(Texture texture) =>
        texture is RenderTexture || texture.Width * texture.Height <= LargestPaintedAtOnce || AssetWarmer.Demand(texture);

    public Surface SurfaceOf(RenderTexture texture) => surfaces[texture];

    /// <summary>The picture as a texture of its own.</summary>
    public uint Whole(Texture texture) => (texture is RenderTexture drawn ? surfaces[drawn].Texture : singles[texture]).Handle;

    /// <summary>The picture as a part of the atlas, where it suits.</summary>
    public (uint Handle, Rect Area) Packed(Texture texture, bool isSmall) =>
        Atlas.Suits(texture) && atlas.Place(texture, isSmall) is { } area ? (atlas.Handle, area) : (Whole(texture), Rect.Unit);

    public void BeginFrame(PixelSize picture)
    {
        if (picture.Height <= TallestUsualPicture || atlas.Width > UsualAtlasWidth) return;
        atlas.Dispose();
        atlas = new(gl, UsualAtlasWidth * 2);
    }

    public void EndFrame()
    {
        atlas.EndFrame();
        singles.EndFrame();
        surfaces.EndFrame();
    }
}
