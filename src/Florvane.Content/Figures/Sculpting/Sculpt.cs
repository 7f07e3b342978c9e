namespace Florvane.Content;

/// <summary>
/// The workbench on which a figure is modelled, facing +z with its feet at the origin. <see cref="Shape"/> only describes;
/// nothing is meshed until the mesh is asked for. This file places things and works the clay.
/// </summary>
abstract partial class Sculpt
{
    const int FineClayTriangles = 1900, CoarseClayTriangles = 380, CoarsePartTriangles = 750;

    /// <summary>How much a figure's width and length count towards its size, against its height.</summary>
    const float BreadthShare = 0.72f;

    readonly ClayField clay = new();
    readonly Armature armature = new();
    readonly List<CrispPart> parts = [];
    readonly List<Action<MeshDraft>> decals = [];
    readonly List<Vector3> emitters = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    Binding binding = new((int)Joint.Body);

    /// <summary>Describes the figure, scaled to a size in the world.</summary>
    public Figure Finish(string name, float size)
    {
        Shape();
        Vector3[] landmarks = [.. clay.Landmarks(), .. parts.SelectMany(part => part.Landmarks())];
        var bounds = Bounds.Around(landmarks);
        float ownSize = SizeOf(bounds), scale = size / ownSize;
        var toWorld = Matrix4x4.CreateScale(scale);
        bounds = bounds.Transformed(toWorld);
        var mesh = new Mesh(name, bounds, Fine)
        {
            Coarse = new(name + " (coarse)", bounds, () => MakeMesh(new(scale, ownSize, coarse: true))),
        };
        var skeleton = armature.ToSkeleton(scale);
        return new(mesh, skeleton, size, clay.Face.Transformed(toWorld), Scaled(emitters)) { Landmarks = Scaled(landmarks), Sculpt = Fine };

        MeshData Fine() => MakeMesh(new(scale, ownSize, coarse: false));

        Vector3[] Scaled(IEnumerable<Vector3> points) => [.. points.Select(point => point * scale)];
    }

    protected virtual int FinePartTriangles => 3900;

    protected abstract void Shape();

    protected virtual float SizeOf(Bounds bounds) => MathF.Max(bounds.Max.Y, MathF.Max(bounds.Size.X, bounds.Size.Z) * BreadthShare);

    /// <summary>What follows hangs on a joint that turns about <paramref name="pivot"/>, and bends at <paramref name="elbow"/>.</summary>
    protected void On(Joint joint, Xyz pivot, Xyz? elbow = null)
    {
        On(joint);
        armature.Pin(binding.Bone, Placed(pivot));
        if (elbow is not { } bend) return;
        binding = new(binding.Bone, Armature.BoneOf(Armature.TipOf(joint), IsMirrored), Placed(pivot), Placed(bend));
        armature.Pin(binding.TipBone, binding.Elbow);
    }

    protected void On(Joint joint) => binding = new(Armature.BoneOf(joint, IsMirrored));

    /// <summary>Until disposed, works about another origin, in other units, turned by some degrees.</summary>
    protected Scope At(Xyz origin, double scale = 1, Xyz turn = default) => Enter(
        Matrix4x4.CreateScale((float)scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(origin));

    /// <summary>Models the right side, and again as the left.</summary>
    protected void Mirror(Action side)
    {
        using (At(0)) side();
        using (Enter(Matrix4x4.CreateScale(-1, 1, 1))) side();
    }

    /// <summary>Repeats a shape evenly round the upright axis.</summary>
    protected void Around(int count, Action<int> shape, double from = 0)
    {
        for (int i = 0; i < count; i++)
            using (At(0, turn: (0, from + 360.0 * i / count, 0))) shape(i);
    }

    /// <summary>Spreads an upright shape like a fan, to some degrees on each side. It is told how far out it is, from 0 to 1.</summary>
    protected void Fan(int count, double degrees, Action<double> shape)
    {
        for (int i = 0; i < count; i++)
        {
            double side = count == 1 ? 0 : 2.0 * i / (count - 1) - 1;
            using (At(0, turn: (0, 0, side * degrees))) shape(Math.Abs(side));
        }
    }

    /// <summary>Makes the head. Until disposed, the work goes on about its middle, in units of its radius.</summary>
    protected Scope Head(Xyz centre, double radius, Color color, Xyz? radii = null, double blend = .14)
    {
        var scope = At(centre, radius);
        On(Joint.Head, (0, -.7, -.1));
        Clay(0, radii ?? (1.08, .92, .96), color, blend);
        return scope;
    }

    protected void Clay(Xyz centre, Xyz radii, Color color, double blend = .08) =>
        clay.Lumps.Add(new(Origin(centre), radii, color) { Bone = binding.Bone, Blend = (float)blend * Scale });

    protected void Clay(Xyz from, double fromRadius, Xyz to, double toRadius, Color color, double blend = .06) =>
        clay.Lumps.Add(new(Origin(from), new((float)fromRadius), color)
        {
            Reach = to.Vector - from.Vector,
            EndRadius = (float)toRadius,
            Bone = binding.Bone,
            Blend = (float)blend * Scale,
        });

    /// <summary>Colours the clay inside an ellipsoid, with a crisp edge.</summary>
    protected void Paint(Xyz centre, Xyz radii, Color color) => clay.Patches.Add(new(Origin(centre), radii, color));

    /// <summary>Colours the clay inside an ellipsoid, fading out towards its edge.</summary>
    protected void Tint(Xyz centre, Xyz radii, Color color) => clay.Tints.Add(new(Origin(centre), radii, color));

    /// <summary>Marks a point from which shots or beams leave.</summary>
    protected void Emitter(Xyz point) => emitters.Add(Placed(point));

    bool IsMirrored => frame.GetDeterminant() < 0;

    float Scale => frame.X.Length();

    Vector3 Placed(Xyz point) => Vector3.Transform(point.Vector, frame);

    Matrix4x4 Origin(Xyz point) => Matrix4x4.CreateTranslation(point) * frame;

    Scope Enter(Matrix4x4 inner)
    {
        var scope = new Scope(this, frame, binding);
        frame = inner * frame;
        return scope;
    }

    MeshData MakeMesh(MeshDraft draft)
    {
        new ClayPainter(clay, SurfaceNet.Over(clay, draft.IsCoarse ? CoarseClayTriangles : FineClayTriangles), draft).Paint();

        // The more a figure wears, the fewer triangles each thing gets.
        var grids = parts.ConvertAll(part => part.Divide(draft, roughness: 1));
        float excess = grids.Sum(grid => grid.Triangles) / (float)(draft.IsCoarse ? CoarsePartTriangles : FinePartTriangles);
        if (excess > 1) grids = parts.ConvertAll(part => part.Divide(draft, MathF.Pow(excess, 1.2f)));
        foreach (var (part, grid) in parts.Zip(grids)) part.AddTo(draft, grid);
        draft.EndOutline();
        foreach (var decal in decals) decal(draft);
        return draft.Finish();
    }

    protected readonly struct Scope(Sculpt sculpt, Matrix4x4 frame, Binding binding) : IDisposable
    {
        public void Dispose()
        {
            sculpt.frame = frame;
            sculpt.binding = binding;
        }
    }
}
