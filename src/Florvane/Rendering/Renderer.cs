/*
 * Puts together one picture per Draw call. It collects draw lists from the current world's
 * Stagehand, fills the render textures that those lists show, then draws the main camera's view
 * and the screen quads into the given framebuffer. The set onShow ties the steps together:
 * collecting adds textures to it and DrawPortraits empties it, so all collecting that feeds it
 * comes first.
 */
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>Draws the current world: the portraits that are on show, then the main camera's picture, then the interface.</summary>
sealed class Renderer
{
    static readonly Color Bars = 0x1B1533;

    readonly GL gl;
    readonly TextureStore textures;
    readonly QuadPainter quads;
    readonly ScenePainter scenes;
    readonly DrawList scene = new(), portrait = new();
    readonly QuadBatch screen = new();
    readonly HashSet<RenderTexture> onShow = [];

    public Renderer(GL gl)
    {
        (this.gl, textures) = (gl, new(gl));
        // Cost is already set here, since property initializers run before the constructor's body.
        // Both painters count into this one object.
        quads = new(gl, textures, Cost);
        scenes = new(gl, textures, quads, Cost);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are expected already multiplied by their alpha: half-transparent white has to
        // arrive as (0.5, 0.5, 0.5, 0.5), or it comes out too bright.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameCost Cost { get; } = new();

    /// <summary>Takes the next step of the <see cref="Rehearsal"/>, if any is left.</summary>
    public void Rehearse() => scenes.Rehearse();

    public void Draw(uint framebuffer, Viewport viewport)
    {
        Cost.Reset();
        textures.BeginFrame(viewport.Size);
        var stagehand = World.Current.System<Stagehand>();
        var camera = Camera.Main;
        Log.Guard(Stagehand.CollectScreen, screen);
        NotePortraits(screen);
        if (camera is not null)
        {
            stagehand.Collect(camera, scene);
            NotePortraits(scene.Quads);
            NotePortraits(scene.QuadsOnTop);
            foreach (var draw in scene.Meshes)
                if (draw.Material.Texture is RenderTexture texture) onShow.Add(texture);
        }
        // Drawing a portrait binds other framebuffers, so this has to be done before the window's
        // target is set below.
        DrawPortraits(stagehand);

        gl.Target(framebuffer, viewport);
        gl.Clear(Bars);
        if (camera is not null) scenes.Draw(scene, framebuffer, viewport);
        quads.DrawOnScreen(screen, viewport);

        scenes.EndFrame();
        textures.EndFrame();
    }

    void NotePortraits(QuadBatch batch)
    {
        foreach (ref readonly var quad in batch.Items)
            if (quad.Texture is RenderTexture texture) onShow.Add(texture);
    }

    void DrawPortraits(Stagehand stagehand)
    {
        foreach (var camera in stagehand.Cameras)
        {
            // Remove does two jobs: a camera whose texture nobody shows is skipped, and of two
            // cameras with the same target only the first draws.
            if (camera.Target is not { } target || !onShow.Remove(target)) continue;
            var surface = textures.SurfaceOf(target);
            stagehand.Collect(camera, portrait);
            scenes.Draw(portrait, surface.Framebuffer, new(0, 0, surface.Size));
        }
        // What remains had no camera this frame, and is cleared so that it doesn't keep showing an
        // old picture.
        foreach (var unattended in onShow) textures.SurfaceOf(unattended).Clear();
        onShow.Clear();
    }
}
