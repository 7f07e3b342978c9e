namespace Florvane.Engine;

public static class ModelNodes
{
    /// <summary>Adds a child that draws a model, as <see cref="Material.Scenery"/> unless another material is given.</summary>
    public static MeshRenderer AddModel(
        this Node parent, Mesh model, Material? material = null, Vector3 at = default, bool shadow = false) =>
        parent.Child(model.Name, at).Add(new MeshRenderer(model, material ?? Material.Scenery) { CastsShadow = shadow });
}
