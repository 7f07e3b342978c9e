namespace Florvane.Content;

/// <summary>A track and the picture that fills it.</summary>
public sealed record Bar(Node Node, Image Fill) : IHasNode;
