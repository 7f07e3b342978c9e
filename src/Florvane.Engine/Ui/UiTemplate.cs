namespace Florvane.Engine;

/// <summary>A template for a piece of the interface: its root is a rectangle.</summary>
public sealed class UiTemplate<T>(string name, Func<RectNode, T> build)
    : Template<T>(name, root => build((RectNode)root)) where T : Component
{
    protected override Node CreateRoot(Node? parent) => new RectNode(Name, parent);
}
