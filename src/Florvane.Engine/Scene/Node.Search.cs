namespace Florvane.Engine;

public partial class Node
{
    /// <summary>The node's first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the node must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    /// <summary>Searches the node, then its descendants depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    /// <summary>A component that the node or a descendant, active or not, must have.</summary>
    public T GetInChildren<T>() where T : class => FindInChildren<T>(includeInactive: true) ?? throw Missing<T>("under");

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>Searches the node, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    public Node? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>The node and everything below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Descendants(includeInactive)).Prepend(this);

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}
