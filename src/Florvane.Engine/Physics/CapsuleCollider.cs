namespace Florvane.Engine;

/// <summary>Stands along its node's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
