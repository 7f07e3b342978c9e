/*
 * Draws a QuadBatch in its own order, either in the world or on the screen. Gather turns the quads
 * into one vertex list and cuts it into runs that share a texture and a clip; Draw then uploads
 * the list once and makes one call for each run. Both lists are reused and hold one batch at a
 * time, so a Draw must directly follow its Gather. Draw leaves blending on and depth writes off,
 * so later painters must set their own.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Florvane.Engine.Texture;

namespace Florvane;

/// <summary>Draws quads in order, in as few calls as their textures and clips allow.</summary>
sealed class QuadPainter
{
    /// <summary>
    /// Four corners to a quad make 16,384 vertices, whose indices fit in a ushort.
    /// </summary>
    const int QuadsPerCall = 4096;

    // A veil over this much of the screen is worth a call of its own, to spare it a texture look-up in every pixel.
    const float SmallestPlainArea = Screen.Width * Screen.Height / 10;
    const uint Plain = 0;

    readonly GL gl;
    readonly TextureStore textures;
    readonly FrameCost cost;
    readonly ShaderProgram inWorld, onScreen, plainOnScreen;
    readonly uint array, buffer;
    readonly List<QuadVertex> vertices = [];
    /// <summary>
    /// A run ends where the next one starts, or at the end of the vertices.
    /// </summary>
    readonly List<(uint Texture, Rect? Clip, int First)> runs = [];

    public QuadPainter(GL gl, TextureStore textures, FrameCost cost)
    {
        (this.gl, this.textures, this.cost, array, buffer) = (gl, textures, cost, gl.Make(GpuKind.VertexArray), gl.Make(GpuKind.Buffer));
        inWorld = new(gl, "quad", "quad", "WORLD", "TEXTURED");
        onScreen = new(gl, "quad", "quad", "TEXTURED");
        plainOnScreen = new(gl, "quad", "quad");

        ushort[] corners = [0, 1, 2, 0, 2, 3];
        // Two triangles to a quad: index 7 belongs to quad 1, so it is 4 plus the second corner,
        // 5.
        ushort[] indices = [.. Enumerable.Range(0, QuadsPerCall * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        gl.BindVertexArray(array);
        gl.Fill<ushort>(BufferTargetARB.ElementArrayBuffer, gl.Make(GpuKind.Buffer), indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Attribute<QuadVertex>(0, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.Position)), 3);
        gl.Attribute<QuadVertex>(1, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.Uv)), 2);
        gl.Attribute<QuadVertex>(2, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.Color)), 4, GLEnum.UnsignedByte);
    }

    public void DrawInWorld(QuadBatch quads, Camera camera, PixelSize size)
    {
        // Pixels covered by one unit at a distance of 1: about 831 for a picture 960 high and a
        // field of view of 60 degrees.
        Gather(quads, size.Height / (2 * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2)), camera.Node.Position);
        Draw(null);
    }

    public void DrawOnScreen(QuadBatch quads, Viewport viewport)
    {
        Gather(quads, viewport.Size.Height / Screen.Height, eye: null);
        Draw(viewport);
    }

    unsafe void Draw(Viewport? screen)
    {
        if (runs.Count == 0) return;
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(array);
        gl.Fill<QuadVertex>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(vertices));
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            int count = ((i + 1 < runs.Count ? runs[i + 1].First : vertices.Count) - first) / 4;
            (screen is null ? inWorld : texture == Plain ? plainOnScreen : onScreen).Use();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            if (screen is { } viewport) Cut(clip, viewport);
            // The indices start from 0 in each run, and first is added to them as the base vertex.
            gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, null, first);
            cost.CountCall(count * 2);
        }
        // The last run may have left its clip on, which would cut whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <param name="pixelsPerUnit">In the world, at a distance of 1 from the eye.</param>
    void Gather(QuadBatch quads, float pixelsPerUnit, Vector3? eye)
    {
        vertices.Clear();
        runs.Clear();
        foreach (ref readonly var quad in quads.Items)
        {
            if ((quad.A.Color | quad.B.Color | quad.C.Color | quad.D.Color) == 0 || !TextureStore.IsAvailable(quad.Texture)) continue;
            // Without an eye the distance is 1, so the scale on the screen is used as it is.
            var place = textures.Packed(quad.Texture, IsSmall(quad, pixelsPerUnit / ((quad.A.Position - eye)?.Length() ?? 1)));
            uint handle = eye is null && IsVeil(quad) ? Plain : place.Handle;
            // A full run is split too, since the index buffer reaches no further than 4096 quads.
            if (runs is not [.., var run] || run.Texture != handle || run.Clip != quad.Clip || vertices.Count - run.First == QuadsPerCall * 4)
                runs.Add((handle, quad.Clip, vertices.Count));
            // A picture in the atlas has its coordinates held to 0 to 1, then moved into its area:
            // 0.5 in an area from 0.2 with a size of 0.4 becomes 0.4. Repeating textures keep
            // theirs, since clamping would stop the repeats.
            foreach (var corner in (ReadOnlySpan<QuadVertex>)[quad.A, quad.B, quad.C, quad.D])
                vertices.Add(quad.Texture.Repeats ? corner : corner with { Uv = place.Area.Min + Inside(corner.Uv) * place.Area.Size });
        }
    }

    static Vector2 Inside(Vector2 uv) => Vector2.Clamp(uv, Vector2.Zero, Vector2.One);

    /// <summary>
    /// Compares texels with pixels along the diagonal. A picture of 256x256 drawn at 100x100 has
    /// 2.56 texels to a pixel, above the limit of about 2.14, so it is small and its largest mip
    /// isn't needed.
    /// </summary>
    static bool IsSmall(in Quad quad, float pixelsPerUnit) =>
        (new Vector2(quad.Texture.Width, quad.Texture.Height) * (quad.C.Uv - quad.A.Uv)).Length()
        > Vector3.Distance(quad.C.Position, quad.A.Position) * pixelsPerUnit * GpuTexture.ShrinkOfSecondMip;

    /// <summary>
    /// Half the cross product of the diagonals is the area of a flat quad, even when it is turned.
    /// </summary>
    static bool IsVeil(in Quad quad) => quad.Texture == Texture.White
        && Vector3.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position).Length() / 2 > SmallestPlainArea;

    void Cut(Rect? clip, Viewport viewport)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area) return;
        // Rounding both corners before subtracting lets clips that share an edge meet on the same
        // pixel.
        Vector2 min = Vector2.Round(viewport.ToPixels(area.Min)), size = Vector2.Round(viewport.ToPixels(area.Max)) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
