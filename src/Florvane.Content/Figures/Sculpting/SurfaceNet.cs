/*
 * Turns the clay's distance field into a triangle mesh of roughly the requested size. Over weaves
 * a coarse trial net, counts its triangles, then weaves a second with cells resized to suit. The
 * constructor only samples distances at the grid corners; Weave must follow, and reads them to
 * fill Vertices and Triangles, whose entries are indices into Vertices.
 */
namespace Florvane.Content;

/// <summary>Wraps a clay field in triangles: a vertex in every grid cell that the surface crosses, a quad on every crossed edge.</summary>
sealed class SurfaceNet
{
    const int TrialCells = 14, Margin = 3;

    readonly ClayField clay;
    readonly Vector3 origin;
    readonly float cell;
    readonly int width, height, depth;
    readonly float[] distances;

    SurfaceNet(ClayField clay, Bounds bounds, float cell)
    {
        // Rounding up and adding spare cells is meant to keep the surface off the outermost
        // layers, which Weave does not visit.
        var half = Vector3.Round(bounds.Extents / cell, MidpointRounding.ToPositiveInfinity) + new Vector3(Margin);
        this.clay = clay;
        this.cell = cell;
        origin = bounds.Center - half * cell;
        width = (int)half.X * 2 + 1;
        height = (int)half.Y * 2 + 1;
        depth = (int)half.Z * 2 + 1;
        distances = new float[width * height * depth];
        for (int i = 0; i < distances.Length;)
        {
            // Far from the surface only the sign matters, so one sample serves a run of cells.
            float distance = clay.Distance(Corner(i));
            // At 11 cells' distance this fills 6 - 1 = 5 corners, or fewer at a row's end. Where
            // distances are true, the last is still 7 cells off, beyond Weave's limit of 3.
            int run = Math.Clamp((int)(MathF.Abs(distance) * 0.6f / cell) - 1, 1, width - i % width);
            distances.AsSpan(i, run).Fill(distance);
            i += run;
        }
    }

    public List<(Vector3 Point, Vector3 Normal)> Vertices { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>A net of about so many triangles. A rough trial measures the surface to find the size of cell.</summary>
    public static SurfaceNet Over(ClayField clay, int triangles)
    {
        var bounds = Bounds.Around(clay.Landmarks());
        var trial = new SurfaceNet(clay, bounds, bounds.Size.Length() / MathF.Sqrt(3) / TrialCells);
        trial.Weave();
        // The triangle count falls with the square of the cell size, so a trial of 1520 against
        // 380 wanted doubles the cell.
        var net = new SurfaceNet(clay, bounds, trial.cell * MathF.Sqrt((float)trial.Triangles.Count / triangles));
        net.Weave();
        return net;
    }

    bool IsInside(int i) => distances[i] < 0;

    Vector3 Corner(int i) => origin + new Vector3(i % width, i / width % height, i / (width * height)) * cell;

    void Weave()
    {
        int[] stride = [1, width, width * height];
        var vertexOf = new int[distances.Length];
        for (int z = 1; z < depth - 1; z++)
            for (int y = 1; y < height - 1; y++)
                for (int i = 1 + y * width + z * stride[2], end = i + width - 2; i < end; i++)
                {
                    if (MathF.Abs(distances[i]) > cell * 3 || Crossing(i, stride) is not { } crossing) continue;
                    vertexOf[i] = Vertices.Count;
                    Vertices.Add(clay.Settle(crossing));
                    for (int axis = 0; axis < 3; axis++)
                    {
                        if (IsInside(i) == IsInside(i + stride[axis])) continue;
                        int u = stride[(axis + 1) % 3], v = stride[(axis + 2) % 3];
                        // Swapping u and v reverses the winding, so a quad keeps the same side
                        // towards the clay whichever end of the edge is inside.
                        if (!IsInside(i)) (u, v) = (v, u);
                        // The other three cells round this edge come earlier in the scan, so their
                        // vertices already exist.
                        AddQuad(vertexOf[i], vertexOf[i - u], vertexOf[i - u - v], vertexOf[i - v]);
                    }
                }
    }

    /// <summary>The mean of the points where the surface cuts the edges of a cell.</summary>
    Vector3? Crossing(int i, int[] stride)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            // Edge 6, for example, runs along y from the corner one step away in x.
            int axis = edge / 4, from = i + (edge & 1) * stride[(axis + 1) % 3] + (edge >> 1 & 1) * stride[(axis + 2) % 3];
            int to = from + stride[axis];
            if (IsInside(from) == IsInside(to)) continue;
            // Just one end is negative, so the divisor is not zero: -0.02 and 0.06 put the cut a
            // quarter of the way along.
            sum += Vector3.Lerp(Corner(from), Corner(to), distances[from] / (distances[from] - distances[to]));
            count++;
        }
        return count > 0 ? sum / count : null;
    }

    void AddQuad(int a, int b, int c, int d)
    {
        // Splits along the shorter diagonal; shifting the corners by one place swaps diagonals but
        // keeps the winding.
        if (Span(a, c) > Span(b, d)) (a, b, c, d) = (b, c, d, a);
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));

        float Span(int from, int to) => Vector3.DistanceSquared(Vertices[from].Point, Vertices[to].Point);
    }
}
