namespace Florvane.Engine;

/// <summary>One mesh at one place. Draws that share a mesh and a material are batched by the renderer.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 ToWorld)
{
    public Color Tint { get; init; } = Color.White;
    public Color Emission { get; init; } = Color.Black;

    /// <summary>None gives a dark tone of the surface's own colour.</summary>
    public Color? OutlineColor { get; init; }

    public Vector2 UvOffset { get; init; }
    public bool CastsShadow { get; init; }

    /// <summary>For each bone, from the mesh's rest pose to its pose now.</summary>
    public Matrix4x4[]? Skin { get; init; }
}
