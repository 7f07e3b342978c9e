namespace Florvane.Content;

// The crisp shapes. A path is a smooth curve through its points, and a flat shape shows its broad side to +z unless told otherwise.
abstract partial class Sculpt
{
    protected enum Rim
    {
        Straight,
        Round,

        /// <summary>Sags between the corners, like the skin of a wing.</summary>
        Webbed,
    }

    /// <summary>An ellipsoid whose coat runs from bottom to top.</summary>
    protected void Ball(Xyz centre, Xyz radii, Coat coat) => Add(new(
        (along, around) => centre.Vector + radii.Vector * Turned(MathF.Sin(along * MathF.PI), -MathF.Cos(along * MathF.PI), around), coat));

    /// <summary>A tube with round ends.</summary>
    protected void Limb(Xyz[] path, double rootRadius, double tipRadius, Coat coat)
    {
        const float Cap = 0.25f;
        var spine = new Spine(path, Vector3.Forward);
        Add(new((along, around) =>
        {
            float t = Maths.InverseLerp(Cap, 1 - Cap, along), radius = float.Lerp((float)rootRadius, (float)tipRadius, t);
            var (beyond, girth) = MathF.SinCos((along - Math.Clamp(along, Cap, 1 - Cap)) / Cap * MathF.PI / 2);
            return spine.Ring(t, around, radius * girth, radius * girth) + spine.Tangent(t) * radius * beyond;
        }, coat)
        { Steps = (4, 2) });
    }

    /// <summary>A cone whose open root must be buried in something.</summary>
    protected void Horn(Xyz[] path, double radius, Coat coat, double flat = 1, Xyz? facing = null) =>
        Sweep(path, radius, flat, facing, coat, along => (along * (1.4f - 0.4f * along), MathF.Pow(1 - along, 0.9f)));

    /// <summary>Pointed at both ends.</summary>
    protected void Leaf(Xyz[] path, double width, Coat coat, Xyz? facing = null, double flat = .25) =>
        Sweep(path, width, flat, facing, coat, along => (along, Swell(MathF.Pow(along, 0.85f))));

    /// <summary>Narrow at the root and round at the tip: a petal or a feather.</summary>
    protected void Petal(Xyz[] path, double width, Coat coat, Xyz? facing = null, double flat = .25) =>
        Sweep(path, width, flat, facing, coat, along => (MathF.Sin(along * MathF.PI / 2), Swell(MathF.Pow(along, 1.1f))));

    /// <summary>Round at the root and pointed at the tip: a flame, a lock of hair, a bushy tail.</summary>
    protected void Tuft(Xyz[] path, double width, Coat coat, Xyz? facing = null, double flat = 1) =>
        Sweep(path, width, flat, facing, coat, along => (MathF.Pow(along, 1.6f), Swell(along) * (1.1f - 0.25f * along * along)));

    /// <summary>Spins a profile, given as radius and height, round the upright axis. Pleats wave its widest parts.</summary>
    protected void Lathe((double Radius, double Y)[] profile, Coat coat, int pleats = 0, double depth = .08)
    {
        Xyz[] points = [.. profile.Select(point => (Xyz)(point.Radius, point.Y, 0))];
        float widest = (float)profile.Max(point => point.Radius);
        Add(new((along, around) =>
        {
            var point = Xyz.Curve(points, along);
            float wave = pleats == 0 ? 0 : MathF.Cos(around * pleats * MathF.Tau) * (float)depth * MathF.Pow(point.X / widest, 2);
            return Turned(point.X * (1 + wave), point.Y, around);
        }, coat)
        { Steps = (profile.Length - 1, Math.Max(pleats * 2, 2)) });
    }

    /// <summary>A level hoop. Its coat runs round it.</summary>
    protected void Ring(Xyz centre, double radius, double thickness, Coat coat, double tall = 1) => Add(new((along, around) =>
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return centre.Vector + Turned((float)(radius + cos * thickness), (float)(sin * thickness * tall), along);
    }, coat)
    { Steps = (2, 2), LeastFineRows = 16 });

    protected void Crystal(Xyz root, Xyz tip, double radius, Coat coat)
    {
        const int Facets = 5;
        var spine = new Spine([root, tip], Vector3.Forward);
        Add(new((along, around) =>
        {
            var (t, girth) = along < 0.5f ? (along * 1.36f, 0.55f + along * 0.9f) : (0.36f + along * 0.64f, 2 - along * 2);
            float width = girth * (float)radius, facet = MathF.Floor(around * Facets);
            return Vector3.Lerp(
                spine.Ring(t, facet / Facets, width, width), spine.Ring(t, (facet + 1) / Facets, width, width), around * Facets - facet);
        }, coat)
        { Steps = (2, Facets), Faceted = true });
    }

    /// <summary>A cushion-thin sheet whose corners are all in sight of its <paramref name="middle"/>. Its coat runs outwards.</summary>
    protected void Plate(Xyz middle, Xyz[] corners, double thickness, Coat coat, Rim rim = Rim.Straight)
    {
        const float Sag = 0.2f;
        int count = corners.Length;
        var puff = (float)thickness * Enumerable.Range(0, count)
            .Aggregate(Vector3.Zero, (sum, i) => sum + Vector3.Cross(Spoke(i), Spoke(i + 1))).Normalized;
        Add(new((along, around) => middle.Vector + Edge(around) * Swell(along) + puff * MathF.Cos(along * MathF.PI), coat)
        {
            Steps = (2, count),
            TwoFaced = true,
        });

        Vector3 Spoke(int corner) => corners[corner % count].Vector - middle.Vector;

        Vector3 Edge(float around)
        {
            if (rim == Rim.Round) return Xyz.Curve(corners, around, closed: true) - middle.Vector;
            float place = Maths.Repeat(around, 1) * count, share = place % 1;
            var straight = Vector3.Lerp(Spoke((int)place), Spoke((int)place + 1), share);

            // The first two edges of a webbed sheet are its bones, and stay straight.
            return rim == Rim.Webbed && place >= 2 ? straight * (1 - Sag * 4 * share * (1 - share)) : straight;
        }
    }

    static float Swell(float along) => MathF.Max(MathF.Sin(along * MathF.PI), 0);

    static Vector3 Turned(float radius, float y, float around) =>
        new(MathF.Sin(around * MathF.Tau) * radius, y, MathF.Cos(around * MathF.Tau) * radius);

    void Sweep(Xyz[] path, double width, double flat, Xyz? facing, Coat coat, Func<float, (float T, float Girth)> profile)
    {
        var spine = new Spine(path, facing ?? Vector3.Forward);
        Add(new((along, around) =>
        {
            var (t, girth) = profile(along);
            return spine.Ring(t, around, girth * (float)width, girth * (float)(width * flat));
        }, coat)
        { Steps = (path.Length - 1, 2) });
    }

    void Add(CrispPart part) => parts.Add(part with { Placement = frame, Binding = binding });
}
