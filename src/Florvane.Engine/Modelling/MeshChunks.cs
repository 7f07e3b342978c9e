namespace Florvane.Engine;

/// <summary>
/// Merges many placed models into one mesh for each patch of ground, so that a landscape is a few draws that can be culled.
/// </summary>
public sealed class MeshChunks(string name, float patchSize = 24)
{
    /// <summary>
    /// A longer patch is lost in the fog before it is small in the picture, so only its shadow could use a coarse version.
    /// </summary>
    const float LongestEverSmall = 12;

    readonly Dictionary<(int X, int Z, Material Material), MeshBuilder> patches = [];

    /// <summary>Places a model. Its material is <see cref="Material.Scenery"/> unless another is given.</summary>
    public MeshChunks Add(Mesh model, Vector3 position, float yaw = 0, float scale = 1, Material? material = null)
    {
        var key = ((int)MathF.Floor(position.X / patchSize), (int)MathF.Floor(position.Z / patchSize), material ?? Material.Scenery);
        if (!patches.TryGetValue(key, out var patch)) patches[key] = patch = new(name);
        patch.Add(model).At(position).Turned(0, yaw, 0).Scaled(scale);
        return this;
    }

    public Node Build(Node? parent, bool castsShadows = false)
    {
        var root = new Node(name, parent);
        foreach (var ((_, _, material), patch) in patches)
        {
            bool casts = castsShadows && material == Material.Scenery;
            root.Add(new MeshRenderer(casts ? patch.Build() : patch.Build(LongestEverSmall), material) { CastsShadow = casts });
        }
        return root;
    }
}
