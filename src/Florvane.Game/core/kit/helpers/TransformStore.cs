/*
 * Carries position, angles and scale as one immutable value, turned 150 about Y unless set
 * otherwise.
 */
namespace Florvane.Game;

/// <summary>A saved placement.</summary>
public sealed record TransformStore
{
    public Vector3 Position { get; init; }
    public Vector3 Euler { get; init; } = new(0, 150, 0);
    public Vector3 Scale { get; init; } = Vector3.One;
}
