using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>
/// All ground is level, so shadows are the casters flattened onto it, seen by the camera, in a small blurred picture. The ground looks
/// itself up there: shadows are soft, never darken each other, and never fall on the water.
/// </summary>
sealed class ShadowMask(GL gl, MeshPainter meshes, CoverPainter cover)
{
    readonly Surface sharp = new(gl, new(270, 480)), soft = new(gl, new(180, 320));

    public void Draw(BatchList casters)
    {
        Offer(0);
        if (casters.Batches.Count == 0) soft.Clear();
        else
        {
            sharp.Clear();
            gl.BlendEquation(BlendEquationModeEXT.Max);
            meshes.Draw(casters);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            soft.Bind();
            gl.BindTexture(TextureTarget.Texture2D, sharp.Texture.Handle);
            cover.Draw(CoverPass.Soften);
        }
        Offer(soft.Texture.Handle);
    }

    void Offer(uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
