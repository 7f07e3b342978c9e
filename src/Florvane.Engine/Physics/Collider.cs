namespace Florvane.Engine;

/// <summary>A volume that queries find and that reports what it touches. Of two that touch, one must be a trigger and one have a body.</summary>
public abstract class Collider : Component
{
    /// <summary>A longer move between two steps is a teleport, and touches nothing on its way.</summary>
    const float LongestSweep = 5;

    Matrix4x4 placedAt;
    Shape shape;
    Bounds bounds;
    Vector3 lastCenter;
    bool isShaped, canSweep;

    public Vector3 Center { get; set => Reshape(field = value); }
    public bool IsTrigger { get; set; }

    public Bounds Bounds
    {
        get
        {
            Settle();
            return bounds;
        }
    }

    internal Shape Shape
    {
        get
        {
            Settle();
            return shape;
        }
    }

    internal Body? Body { get; private set; }
    internal List<Collider>? Ignored { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Counts the times that the collider was switched on: a pooled object comes back as a stranger.</summary>
    internal int Appearance { get; private set; }

    /// <summary>The move since the last step, and the corners of the box around all of it.</summary>
    internal Vector3 Travel, SweptMin, SweptMax;

    internal void BeginStep()
    {
        Settle();
        if (!canSweep) Body = Node.FindInParents<Body>();
        Travel = canSweep && Vector3.Distance(shape.Center, lastCenter) <= LongestSweep ? shape.Center - lastCenter : default;
        (SweptMin, SweptMax) = (bounds.Min - Vector3.Max(Travel, default), bounds.Max - Vector3.Min(Travel, default));
        (lastCenter, canSweep) = (shape.Center, true);
    }

    internal void ForgetTravel() => canSweep = false;

    protected override void OnEnable()
    {
        Appearance++;
        ForgetTravel();
        Physics.Current.Add(this);
    }

    /// <summary>The half size of the shape's core and the radius around it, at a scale.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(T _) => isShaped = false;

    void Settle()
    {
        if (isShaped && placedAt == Node.ToWorld) return;
        (isShaped, placedAt) = (true, Node.ToWorld);
        var (extents, radius) = Measure(Vector3.Abs(Node.WorldScale));
        shape = new(Node.TransformPoint(Center), Node.Rotation, extents, radius);
        bounds = shape.Bounds;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(field = value); } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) => (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(field = value); } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>Stands along its node's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(field = value); } = 0.5f;
    public float Height { get; set => Reshape(field = value); } = 2;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
