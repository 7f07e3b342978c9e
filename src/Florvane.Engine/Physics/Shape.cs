/*
 * Answers overlap and ray questions for a core box grown by a radius. Overlaps gives two boxes to
 * a separating axis test; otherwise it searches the spine of the sphere or capsule for the point
 * nearest to the other shape. Meet narrows the ray to the bounding box, then walks it by distance.
 */
namespace Florvane.Engine;

/// <summary>A turned box with rounded edges. A sphere is all rounding, a capsule has one long axis, a plain box has no radius.</summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    const float Touch = 1e-3f;

    public Bounds Bounds =>
        new(Center, new Vector3(ReachAlong(Vector3.Right), ReachAlong(Vector3.Up), ReachAlong(Vector3.Forward)) + new Vector3(Radius));

    /// <summary>Half the shape's width where it is thinnest.</summary>
    public float Thickness => MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z)) + Radius;

    bool IsBox => Extents.X > 0 || Extents.Z > 0;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool Overlaps(in Shape other)
    {
        // Swaps the pair if need be, so that the shape searched below is the one with a spine.
        if (IsBox) return other.IsBox ? !IsApartFromBox(other) : other.Overlaps(this);

        // The distance from a convex shape has one valley along the capsule's spine.
        Vector3 low = Center - Axis(1) * Extents.Y, high = Center + Axis(1) * Extents.Y;
        // Each round keeps two thirds of the span: a spine 2 long takes 14 rounds, a sphere none.
        for (float span = Extents.Y * 2; span > 0.01f; span *= 2 / 3f)
        {
            Vector3 a = Vector3.Lerp(low, high, 1 / 3f), b = Vector3.Lerp(low, high, 2 / 3f);
            if (other.DistanceTo(a) < other.DistanceTo(b)) high = b;
            else low = a;
        }
        return other.DistanceTo((low + high) / 2) <= Radius;
    }

    /// <summary>How far along the ray the shape begins. A ray from inside meets nothing.</summary>
    public float? Meet(Ray ray, float reach)
    {
        Vector3 origin = ToLocal(ray.Origin);
        Vector3 direction = Quaternion.Conjugate(Rotation) * ray.Direction, size = Extents + new Vector3(Radius);
        float enter = float.NegativeInfinity, leave = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) > size[axis]) return null;
                continue;
            }
            float a = (-size[axis] - origin[axis]) / direction[axis], b = (size[axis] - origin[axis]) / direction[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        // DistanceTo is 0 all through a plain box, so there the entry must tell. With a radius,
        // the ray may be inside the bounding box and still short of the rounded surface.
        if (Radius == 0 ? enter < -Touch : DistanceTo(ray.Origin) < -Touch) return null;

        // No part of the shape is nearer than the gap, so with a direction of length 1 a step that
        // long cannot jump past it.
        for (float along = MathF.Max(enter, 0); along <= leave;)
        {
            float gap = DistanceTo(ray.At(along));
            if (gap < Touch) return along;
            along += gap;
        }
        return null;
    }

    float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(ToLocal(point)) - Extents, Vector3.Zero).Length() - Radius;

    Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    Vector3 Axis(int index) => Rotation * Vector3.Zero.WithElement(index, 1);

    float ReachAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * direction), Extents);

    /// <summary>
    /// Tries the three face axes of each box and the nine crosses of their edges; one that parts
    /// them is enough. Radius is left out, as plain boxes have none.
    /// </summary>
    bool IsApartFromBox(in Shape other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other)) return true;
            for (int j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other)) return true;
        }
        return false;
    }

    /// <summary>
    /// Both sides grow with the axis's length, so crosses need no normalizing. Parallel edges give
    /// a zero axis, where 0 &gt; 0.00001 fails and nothing is called apart.
    /// </summary>
    bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + 1e-5f;
}
