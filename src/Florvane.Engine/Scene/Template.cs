namespace Florvane.Engine;

/// <summary>A recipe for a group of nodes. No component of a copy is created before the whole copy is wired.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Instantiate(Node? parent = null) => World.Build(() =>
    {
        var root = CreateRoot(parent);
        root.Template = this;
        build(root);
        return root;
    });

    /// <summary>A copy that already stands at a place in the world when its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) => World.Build(() =>
    {
        var root = Instantiate(parent);
        root.Position = position;
        root.Rotation = rotation;
        return root;
    });

    protected virtual Node CreateRoot(Node? parent) => new(name, parent);
}

/// <summary>A template whose root carries a known component.</summary>
public class Template<T>(string name, Func<Node, T> build) : Template(name, root => build(root)) where T : Component
{
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Get<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Instantiate(position, rotation, parent).Get<T>();
}
