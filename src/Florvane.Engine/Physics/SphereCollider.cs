/*
 * Measures a sphere by its largest scale axis: radius 0.5 under scale (1, 3, 2) gives 1.5.
 */
namespace Florvane.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
