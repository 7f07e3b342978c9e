namespace Florvane.Content;

/// <summary>
/// A little drawing laid onto the clay, such as an eye or a mouth. It is drawn in layers on a sheet from -1 to 1 with y up and x
/// pointing away from the figure's middle.
/// </summary>
sealed class Decal
{
    const float LayerGap = 0.0016f;

    readonly ClayField clay;
    readonly MeshDraft draft;
    readonly Vector3 centre, across, up;
    readonly bool mirrored;
    int layer;

    public Decal(ClayField clay, MeshDraft draft, Vector3 near, Matrix4x4 frame, float size)
    {
        this.clay = clay;
        this.draft = draft;
        mirrored = frame.GetDeterminant() < 0;
        var (point, normal) = clay.Settle(near, steps: 4);
        centre = point;
        var side = Vector3.Cross(frame.Y.AsVector3() + frame.Z.AsVector3() * 0.01f, normal).Normalized;
        size *= frame.X.Length();
        (across, up) = (side * (mirrored ? -size : size), Vector3.Cross(normal, side) * size);
    }

    /// <summary>The joint that carries the next layers; with none they bend with the clay.</summary>
    public Joint? Carrier { get; set; }

    public float Glow { get; set; }

    /// <summary>Moves the next layers after they are laid on.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>Reshapes the next layers, as an eyelid does.</summary>
    public Func<Vector2, Vector2> Trim { get; set; } = point => point;

    /// <summary>Makes x run the same way on both sides of the figure, as a glint must.</summary>
    public float Handed(float x) => mirrored ? -x : x;

    public bool IsCoarse => draft.IsCoarse;

    /// <summary>An oval whose coat runs from top to bottom.</summary>
    public void Oval(float x, float y, float width, float height, Coat coat) =>
        Fill(new(x, y), angle => new(MathF.Cos(angle) * width, MathF.Sin(angle) * height), coat, height, Corners(MathF.Max(width, height)));

    public void Star(int points, float waist, Coat coat) => Fill(
        Vector2.Zero,
        angle => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * (MathF.Cos(angle * points) > 0 ? 1 : waist), coat, 1, points * 2);

    /// <summary>A brush stroke through points written as x, y, x, y. It thins towards both ends.</summary>
    public void Stroke(float width, Color color, params float[] path)
    {
        Xyz[] points = [.. path.Chunk(2).Select(point => new Xyz(new(point[0], point[1], 0)))];
        int steps = (points.Length - 1) * (IsCoarse ? 1 : 4);
        layer++;
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            Vector2 point = Xyz.Curve(points, t).XY, heading = (Xyz.Curve(points, t + 0.01f).XY - point).Normalized;
            var side = new Vector2(-heading.Y, heading.X) * width * (0.55f + 0.45f * MathF.Sin(t * MathF.PI));
            int left = Lay(point + side, color), right = Lay(point - side, color);
            if (i > 0) Quad(left - 2, right - 2, right, left);
        }
    }

    int Corners(float radius) => IsCoarse ? 7 : Math.Clamp((int)(75 * MathF.Sqrt(radius * up.Length() / draft.Size)), 8, 20) / 2 * 2;

    void Fill(Vector2 middle, Func<float, Vector2> outline, Coat coat, float height, int corners)
    {
        // A wide shape needs a second ring to follow the curve of the clay.
        int rings = IsCoarse || height * up.Length() < draft.Size * 0.035f ? 1 : 2;
        layer++;
        int hub = Lay(middle, coat.At(0.5f));
        for (int ring = 1; ring <= rings; ring++)
            for (int corner = 0; corner <= corners; corner++)
            {
                var offset = outline(MathF.Tau * corner / corners) * ring / rings;
                int last = Lay(middle + offset, coat.At(0.5f - offset.Y / height / 2)), inner = last - corners - 1;
                if (corner > 0) Quad(ring == 1 ? hub : inner - 1, last - 1, last, ring == 1 ? hub : inner);
            }
    }

    void Quad(int a, int b, int c, int d)
    {
        if (mirrored) draft.Quad(d, c, b, a);
        else draft.Quad(a, b, c, d);
    }

    int Lay(Vector2 at, Color color)
    {
        at = Trim(at);
        var (point, normal) = clay.Settle(centre + across * at.X + up * at.Y);
        var vertex = new MeshVertex(point, normal, color) { Glow = (byte)(MathF.Max(Glow, clay.Brightness(point)) * 255) };
        if (Carrier is { } joint) new Binding((int)joint).Apply(ref vertex);
        else clay.Bind(ref vertex);
        vertex.Position += normal * ((layer + 1) * LayerGap * draft.Size * (IsCoarse ? 2 : 1)) + Shift;
        return draft.Add(vertex);
    }
}
