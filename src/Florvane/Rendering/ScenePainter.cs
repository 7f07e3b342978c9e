/*
 * Draws one DrawList in a fixed order: view uniforms, shadows, solid meshes, the cover pass,
 * blended meshes, then quads. All of this goes into a shared buffer, whose samples a last cover
 * pass brings into the caller's framebuffer. Portraits and the main view take the same path, and
 * whether the camera has a Target picks the clear colour and the cover passes.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>Draws what one camera sees.</summary>
sealed class ScenePainter
{
    readonly GL gl;
    readonly QuadPainter quads;
    readonly MeshPainter meshes;
    readonly MeshSorter sorter;
    readonly CoverPainter cover;
    readonly ShadowMask shadows;
    readonly SharedSceneBuffer buffer;
    readonly IEnumerator<MeshStyle> rehearsal;
    readonly uint uniforms;

    public ScenePainter(GL gl, TextureStore textures, QuadPainter quads, FrameCost cost)
    {
        (this.gl, this.quads, meshes, cover, uniforms) = (gl, quads, new(gl, cost), new(gl, cost), gl.Make(GpuKind.Buffer));
        sorter = new(meshes.Meshes, textures);
        shadows = new(gl, meshes, cover);
        buffer = new(gl);
        // Steps is an iterator, so none of its body runs here; its surfaces are made at the first
        // Rehearse.
        rehearsal = new Rehearsal(gl, meshes).Steps();
        gl.Fill<ViewUniforms>(BufferTargetARB.UniformBuffer, uniforms, [default]);
        // The buffer stays bound to this slot, so Draw only has to refill it.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, uniforms);
    }

    public void Draw(DrawList list, uint framebuffer, Viewport viewport)
    {
        bool isPortrait = list.Camera.Target is not null;
        var view = ViewUniforms.Of(list.Camera, viewport.Size);
        gl.Fill(BufferTargetARB.UniformBuffer, uniforms, new ReadOnlySpan<ViewUniforms>(in view));
        sorter.Sort(list);
        // The mask binds surfaces of its own, so it goes before the scene buffer is bound, and the
        // ground can then look it up.
        shadows.Draw(sorter.Shadows);

        var samples = buffer.Bind(viewport.Size, isPortrait, isPortrait ? Color.Clear : Color.From(new(view.Horizon, 1)));
        gl.Enable(EnableCap.DepthTest);
        meshes.Draw(sorter.Solids);
        cover.Draw(isPortrait ? CoverPass.Grounding : CoverPass.Sky);
        meshes.Draw(sorter.Blended);

        // What shows through goes first, so that every sign, hidden or not, is drawn over it.
        gl.Disable(EnableCap.DepthTest);
        quads.DrawInWorld(list.QuadsThrough, list.Camera, viewport.Size);
        gl.Enable(EnableCap.DepthTest);
        quads.DrawInWorld(list.Quads, list.Camera, viewport.Size);
        gl.Disable(EnableCap.DepthTest);
        quads.DrawInWorld(list.QuadsOnTop, list.Camera, viewport.Size);

        gl.Target(framebuffer, viewport);
        samples.BindSamples();
        cover.Draw(isPortrait ? CoverPass.Portrait : CoverPass.Resolve);
    }

    /// <summary>
    /// The first call only reaches the first style; each later one draws the style last yielded.
    /// With 14 styles, the 15th call draws the last and releases the surfaces, and calls after that
    /// do nothing.
    /// </summary>
    public void Rehearse() => rehearsal.MoveNext();

    public void EndFrame() => meshes.Meshes.EndFrame();
}
