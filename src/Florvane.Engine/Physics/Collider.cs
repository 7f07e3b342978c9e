namespace Florvane.Engine;

/// <summary>
/// A volume that queries find and that reports what it touches. Of two that touch, one must be a trigger and one have a body.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A longer move between two steps is a teleport, and touches nothing on its way.</summary>
    const float LongestSweep = 5;

    Matrix4x4 placedAt;
    Shape shape;
    Bounds bounds;
    Vector3 lastCenter;
    bool isShaped, canSweep;

    public Vector3 Center { get; set => Reshape(ref field, value); }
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
        lastCenter = shape.Center;
        canSweep = true;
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

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        isShaped = false;
    }

    void Settle()
    {
        if (isShaped && placedAt == Node.ToWorld) return;
        isShaped = true;
        placedAt = Node.ToWorld;
        var (extents, radius) = Measure(Vector3.Abs(Node.WorldScale));
        shape = new(Node.TransformPoint(Center), Node.Rotation, extents, radius);
        bounds = shape.Bounds;
    }
}
