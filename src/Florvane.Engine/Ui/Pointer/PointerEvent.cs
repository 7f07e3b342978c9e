namespace Florvane.Engine;

/// <summary>The finger, in <see cref="Screen"/> units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
