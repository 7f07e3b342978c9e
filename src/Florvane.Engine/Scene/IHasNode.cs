namespace Florvane.Engine;

/// <summary>A component, a rectangle or a widget of several parts: anything that stands for one node.</summary>
public interface IHasNode
{
    Node Node { get; }
}
