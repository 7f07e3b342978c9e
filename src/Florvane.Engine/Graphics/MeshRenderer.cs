namespace Florvane.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Drawable
{
    // A posed limb or a shadow reaches beyond the box of the mesh at rest.
    const float CullingMargin = 1.5f;

    public Mesh Mesh { get; set; } = AssetWarmer.Foresee(mesh);
    public Material Material { get; set; } = material;

    /// <summary>Multiplies the surface's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Is added to the lit colour: hit flashes and glows.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Color? OutlineColor { get; set; }
    public Vector2 UvOffset { get; set; }
    public bool CastsShadow { get; set; }

    /// <summary>The player whose pose bends the mesh, if it is skinned.</summary>
    public AnimationPlayer? Rig { get; init; }

    /// <summary>The box around the mesh at rest, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.ToWorld);

    public override void Draw(DrawList list)
    {
        var bounds = Bounds;
        if (Rig is not null || CastsShadow) bounds = bounds with { Extents = bounds.Extents * CullingMargin };
        if (bounds.Extents == Vector3.Zero || !list.Sees(bounds)) return;
        list.Meshes.Add(new(Mesh, Material, Node.ToWorld)
        {
            Tint = Tint,
            Emission = Emission,
            OutlineColor = OutlineColor,
            UvOffset = UvOffset,
            CastsShadow = CastsShadow,
            Skin = Rig?.Skin,
        });
    }
}
