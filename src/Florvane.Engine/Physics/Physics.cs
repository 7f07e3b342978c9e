namespace Florvane.Engine;

/// <summary>Flies the bodies, reports the triggers and answers queries. Layer masks have one bit to a layer.</summary>
public sealed class Physics : WorldSystem
{
    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly Contacts contacts = new();
    double flownUntil = Time.Now;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static Physics Current => World.Current.System<Physics>();

    /// <summary>The nearest collider along a ray, triggers included.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = 1000, int layerMask = ~0, Func<Collider, bool>? counts = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Current.colliders)
        {
            if (!IsIn(layerMask, collider) || counts?.Invoke(collider) == false) continue;
            float reach = nearest?.Distance ?? maxDistance;
            if (collider.Shape.Meet(ray, reach) is { } distance) nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>
    /// Fills <paramref name="found"/>, as far as it has room, with the colliders that touch a sphere, and gives their number.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, int layerMask = ~0)
    {
        var sphere = Shape.Sphere(center, radius);
        var around = new Bounds(center, new(radius));
        int count = 0;
        foreach (var collider in Current.colliders)
            if (count < found.Length && IsIn(layerMask, collider) && collider.Bounds.Intersects(around) && sphere.Overlaps(collider.Shape))
                found[count++] = collider;
        return count;
    }

    /// <summary>The first collider remembers the pair, so name the shorter-lived one first.</summary>
    public static void IgnoreCollision(Collider collider, Collider other) => (collider.Ignored ??= []).Add(other);

    /// <summary>Says that a node was put where it is, and touched nothing on the way there.</summary>
    public static void NoteTeleport(Node node)
    {
        foreach (var collider in Current.colliders)
            if (collider.Node.IsUnder(node)) collider.ForgetTravel();
    }

    internal void Add(Collider collider)
    {
        if (!collider.IsListed) colliders.Add(collider);
        collider.IsListed = true;
    }

    internal void Add(Body body)
    {
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    protected internal override void PhysicsStep()
    {
        foreach (var collider in colliders) collider.IsListed = collider.IsRunning;
        foreach (var body in bodies) body.IsListed = body.IsRunning;
        colliders.RemoveAll(static collider => !collider.IsListed);
        bodies.RemoveAll(static body => !body.IsListed);
        FlyUntil(Time.Now - World.Current.Clock.SincePhysicsStep);
        contacts.Update(colliders);
    }

    // Bodies fly on to the moment of the picture, so they look smooth at any frame rate.
    protected internal override void AfterFrame() => FlyUntil(Time.Now);

    static bool IsIn(int layerMask, Collider collider) => collider.IsRunning && (layerMask & 1 << collider.Node.Layer) != 0;

    void FlyUntil(double time)
    {
        if (time <= flownUntil) return;
        foreach (var body in bodies)
            if (body is { IsKinematic: false, IsRunning: true }) body.Fly((float)(time - flownUntil));
        flownUntil = time;
    }
}
