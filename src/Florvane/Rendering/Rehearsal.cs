using Silk.NET.OpenGL;
using static Florvane.MeshStyle;

namespace Florvane;

/// <summary>
/// Drivers compile a shader when it first draws, which can take several frames' time. This draws with the usual ones out of sight, one to
/// a frame, while the loading screen is up.
/// </summary>
sealed class Rehearsal(GL gl, MeshPainter meshes)
{
    static readonly PixelSize Tiny = new(8, 8);

    static readonly MeshStyle[] Styles =
    [
        Toon, Toon | Skinned, Toon | Ground, Toon | TwoSided, Outline, Outline | Skinned, Water, Grass | TwoSided, Unlit,
        Toon | Blended, Toon | Blended | Skinned, Unlit | Blended | TwoSided, Shadow, Shadow | Skinned,
    ];

    static readonly Mesh Speck = new("speck", new MeshData([default], [0, 0, 0]));

    public IEnumerator<MeshStyle> Steps()
    {
        using var scene = new SceneBuffer(gl, Tiny);
        using var flat = new Surface(gl, Tiny);
        var batches = new BatchList();
        foreach (var style in Styles)
        {
            yield return style;
            bool isShadow = style.HasFlag(Shadow);
            if (isShadow) flat.Bind();
            else scene.Bind(Tiny);
            gl.Switch(EnableCap.DepthTest, !isShadow);
            gl.BlendEquation(isShadow ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
            batches.Clear();
            batches.Append(new(meshes.Meshes[Speck], style, 0, null, IsMirrored: false, WritesDepth: !style.HasFlag(Blended)), default);
            meshes.Draw(batches);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            gl.Disable(EnableCap.DepthTest);
        }
    }
}
