namespace Florvane.Engine;

/// <summary>A shape. Its bounds are known without making it.</summary>
public sealed class Mesh(string name, Bounds bounds, Func<MeshData> make) : Asset<MeshData>(name, make)
{
    public Mesh(string name, MeshData data) : this(name, data.Measure(), () => data) => Make();

    public Bounds Bounds => bounds;

    /// <summary>A lighter version, for when the mesh is small in the picture.</summary>
    public Mesh? Coarse { get; init; }

    public override void Forget()
    {
        base.Forget();
        Coarse?.Forget();
    }
}
