using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>Runs the passes of cover.frag, each of which covers the whole target.</summary>
sealed class CoverPainter(GL gl, FrameCost cost)
{
    readonly uint noVertices = gl.Make(GpuKind.VertexArray);
    readonly Dictionary<CoverPass, ShaderProgram> programs = [];

    public void Draw(CoverPass pass)
    {
        (programs.GetValueOrDefault(pass) ?? (programs[pass] = new(gl, "cover", "cover", pass.ToString().ToUpperInvariant()))).Use();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        gl.Switch(EnableCap.ClipDistance0, pass == CoverPass.Sky);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Disable(EnableCap.ClipDistance0);
        cost.CountCall(2);
    }
}

enum CoverPass
{
    Sky,

    /// <summary>Blurs the bound texture.</summary>
    Soften,

    /// <summary>Lays the shadows on a portrait's clear ground.</summary>
    Grounding,

    /// <summary>Averages a scene buffer's samples, and adds the vignette.</summary>
    Resolve,

    /// <summary>Averages them into a texture, whose top row comes first.</summary>
    Portrait,
}
