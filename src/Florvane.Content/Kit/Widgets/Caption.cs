namespace Florvane.Content;

/// <summary>Words on something that carries them: a counter's pill, or a ribbon.</summary>
public sealed record Caption(Node Node, Text Text) : IHasNode;
