/*
 * Gives a collider sharp corners: half its scaled size, with no rounding.
 */
namespace Florvane.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
