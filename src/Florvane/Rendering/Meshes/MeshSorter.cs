/*
 * Sorts one camera's DrawList into three BatchLists for MeshPainter. Sort measures the camera,
 * clears the lists and passes each draw to Add, which drops what is too small, clear or not ready,
 * then files a surface and, where they apply, a shadow and an outline. Opaque surfaces and
 * outlines join batches by key and are ordered near to far. Blended surfaces wait in a list of
 * their own until they can be appended far to near, where only neighbours with equal keys merge.
 */
namespace Florvane;

/// <summary>Turns a camera's draws into batches: picks each mesh's detail, adds its outline and shadow, and orders them.</summary>
sealed class MeshSorter(GpuCache<Mesh, GpuMesh> meshes, TextureStore textures)
{
    // Sizes in the picture, as shares of its height.
    const float CoarseBelow = 0.1f, OutlineFadesBelow = 0.04f, OutlineGoneBelow = 0.025f, ShadowGoneBelow = 0.015f, UnseenBelow = 0.002f;
    /// <summary>
    /// 1.1 pixels in a picture 960 high. Times the picture's height in world units, it becomes a
    /// width in the world.
    /// </summary>
    const float ThinnestOutline = 1.1f / 960;

    // Wide, costly surfaces come last, so that what stands on them has already claimed its pixels.
    const float OutlineOrder = 1e4f, GroundOrder = 2e4f, WaterOrder = 3e4f;

    readonly List<(float Depth, int Arrival, BatchKey Key, MeshInstance Instance)> seeThrough = [];
    /// <summary>
    /// Set at the start of Sort, for Add to read.
    /// </summary>
    Vector3 eye, forward;
    float heightAtUnitDepth;

    public BatchList Shadows { get; } = new();
    public BatchList Solids { get; } = new();
    public BatchList Blended { get; } = new();

    public void Sort(DrawList list)
    {
        (eye, forward) = (list.Camera.Node.Position, list.Camera.Node.Forward);
        // With a field of view of 60 degrees this is about 1.15, so at a depth of 10 the picture
        // spans 11.5 units, and a mesh 1 unit tall has a size of about 0.087, which is coarse.
        heightAtUnitDepth = 2 * MathF.Tan(list.Camera.FieldOfView * Maths.DegToRad / 2);
        Shadows.Clear();
        Solids.Clear();
        Blended.Clear();
        foreach (var draw in list.Meshes) Add(draw);

        Solids.Sort();
        // The swapped operands put greater depths first and earlier arrivals first among equals.
        // List.Sort isn't stable, so the arrival is what keeps ties from flickering.
        seeThrough.Sort(static (a, b) => (b.Depth, a.Arrival).CompareTo((a.Depth, b.Arrival)));
        foreach (var (_, _, key, instance) in seeThrough) Blended.Append(key, instance);
        seeThrough.Clear();
    }

    void Add(in MeshDraw draw)
    {
        var (material, toWorld) = (draw.Material, draw.ToWorld);
        // The lengths of the rows are the scale along the mesh's own axes.
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        float depth = Vector3.Dot(Vector3.Transform(draw.Mesh.Bounds.Center, toWorld) - eye, forward);
        // The floor on depth keeps the division positive for a mesh whose centre is at or behind
        // the eye; it then counts as large and is kept.
        float pictureHeight = MathF.Max(depth, 0.01f) * heightAtUnitDepth, size = Largest(draw.Mesh.Bounds.Size * scale) / pictureHeight;
        if (size < UnseenBelow || draw.Tint.A <= 0 || (material.Texture is { } picture && !TextureStore.IsAvailable(picture))) return;
        if (Available(draw.Mesh, coarse: size < CoarseBelow) is not { } mesh) return;

        // Squared, this undoes the scale twice over, which turns a scaled normal into one scaled
        // by the inverse. A scale of (1, 2, 1) gives (2, 1, 2) and then (4, 1, 4). The floor of a
        // hundredth keeps a flattened axis from dividing by zero.
        var evenness = Largest(scale) * Vector3.One / Vector3.Max(scale, new(Largest(scale) / 100));
        var instance = new MeshInstance
        {
            Placement = new(toWorld),
            NormalScale = new(evenness * evenness, 0),
            Tint = draw.Tint.Rgba,
            Emission = new(draw.Emission.Rgb, 0),
            UvOffset = new(draw.UvOffset, 0, 0),
        };
        var key = new BatchKey(mesh, StyleOf(draw), material.Texture is { } texture ? textures.Whole(texture) : 0, draw.Skin,
            IsMirrored: toWorld.GetDeterminant() < 0, WritesDepth: material.Blend == Blend.Opaque);
        AddSurface(key, instance, depth);

        var skinning = key.Style & MeshStyle.Skinned;
        // Shadows use the coarse mesh at any distance, and drop the texture so that differently
        // painted copies can share a call.
        if (draw.CastsShadow && size > ShadowGoneBelow && Available(draw.Mesh, coarse: true) is { } caster)
            Shadows.Join(key with { Mesh = caster, Style = MeshStyle.Shadow | skinning, Texture = 0, WritesDepth = true }, instance);

        if (material.OutlineWidth <= 0 || size <= OutlineGoneBelow || (key.Style & MeshStyle.Blended) != 0) return;
        // A thing that pops up from nothing must not start as a blot of outline.
        float width = MathF.Max(material.OutlineWidth * MathF.Min(Largest(scale) * 1.5f, 1), ThinnestOutline * pictureHeight);
        // Changes this local copy alone, since the surface and shadow lists already hold theirs.
        // The width grows from nothing at a size of 0.025 to its full value at 0.04.
        instance.NormalScale.W = width * Maths.InverseLerp(OutlineGoneBelow, OutlineFadesBelow, size);
        instance.Emission = draw.OutlineColor?.Rgba ?? default;
        Solids.Join(key with { Style = MeshStyle.Outline | skinning | key.Style & MeshStyle.Fogless, Texture = 0 }, instance, OutlineOrder + depth);
    }

    void AddSurface(in BatchKey key, in MeshInstance instance, float depth)
    {
        // The layers stay apart only while depths are below 10,000. A blended ground or water
        // surface takes its layer as its depth, so it counts as farthest and is drawn before other
        // blended things.
        float layer = (key.Style & MeshStyle.Water) != 0 ? WaterOrder : (key.Style & MeshStyle.Ground) != 0 ? GroundOrder : 0;
        if ((key.Style & MeshStyle.Blended) == 0) Solids.Join(key, instance, layer + depth);
        else seeThrough.Add((layer > 0 ? layer : depth, seeThrough.Count, key, instance));
    }

    /// <summary>The detail that is wanted, or the other while that is still being made.</summary>
    GpuMesh? Available(Mesh mesh, bool coarse)
    {
        // Where a mesh has no coarse form, the full one is wanted at any size and there is nothing
        // to fall back on.
        var (wanted, other) = coarse && mesh.Coarse is { } lighter ? (lighter, mesh) : (mesh, mesh.Coarse);
        return AssetWarmer.Demand(wanted) ? meshes[wanted] : other is { IsReady: true } ? meshes[other] : null;
    }

    static MeshStyle StyleOf(in MeshDraw draw)
    {
        var material = draw.Material;
        var shading = material.Shading switch
        {
            Shading.Unlit => MeshStyle.Unlit,
            Shading.Water => MeshStyle.Water,
            Shading.Grass => MeshStyle.Grass,
            _ => MeshStyle.Toon,
        };
        // A tint below full alpha blends even an opaque material, though the draw still writes
        // depth, since that follows the material alone.
        return shading
            | When(draw.Skin is not null, MeshStyle.Skinned)
            | When(material.Texture is not null, MeshStyle.Textured)
            | When(material.ReceivesShadows, MeshStyle.Ground)
            | When(material.DoubleSided, MeshStyle.TwoSided)
            | When(material.IgnoresFog, MeshStyle.Fogless)
            | When(material.Blend != Blend.Opaque || draw.Tint.A < 1, MeshStyle.Blended);

        static MeshStyle When(bool condition, MeshStyle style) => condition ? style : MeshStyle.None;
    }

    static float Largest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
