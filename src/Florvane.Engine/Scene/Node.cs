namespace Florvane.Engine;

/// <summary>An object of the scene: a place in the hierarchy that carries components.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Selects the cameras and queries that see the node. A new node starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The template that made the node, when it is the root of a copy.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The node's own switch. It runs only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool SurvivesSceneLoads { get; set; }

    internal World World { get; } = World.Current;

    List<Node> Siblings => Parent?.children ?? World.Roots;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public Node Child(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves the node under another, or to the scene root, by default without moving it in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        var position = Position;
        var rotation = Rotation;
        var scale = WorldScale;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        OnParentChanged();
        RefreshActivity();
    }

    /// <summary>Moves the node under another and puts it at that node's origin.</summary>
    public void AttachTo(Node parent)
    {
        SetParent(parent, keepWorldPlacement: false);
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerDeep(layer);
    }

    /// <summary>Attaches a component. On an active node it is created at once, or when the build under way ends.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInScene) World.Lifecycle.Wake([component]);
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of the frame, or after a delay in scaled time.</summary>
    public void Destroy(float delay = 0) => World.Lifecycle.Doom(this, delay);

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void OnParentChanged() { }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Hide();
        Dismantle();
        Siblings.Remove(this);
    }

    void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.Dismantle();
        foreach (var child in children.ToArray()) child.Dismantle();
    }

    bool ShouldRun => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ShouldRun == IsActiveInScene) return;
        var affected = World.Lifecycle.RentList();
        Propagate(affected);
        if (IsActiveInScene) World.Lifecycle.Wake(affected);
        else foreach (var component in affected) component.Sleep();
        World.Lifecycle.ReturnList(affected);
    }

    void Propagate(List<Component> affected)
    {
        if (ShouldRun == IsActiveInScene) return;
        IsActiveInScene = ShouldRun;
        affected.AddRange(components);
        foreach (var child in children) child.Propagate(affected);
    }
}
