/*
 * Splits the net's triangles by colour and hands them to the draft. Paint compares the three
 * corner colours and passes a triangle on whole or cuts it at points that Border finds on its
 * edges. Border appends those points to the shared net, and Painted copies vertices into the draft
 * as triangles need them.
 */
namespace Florvane.Content;

/// <summary>Colours a net. A triangle that two colours share is cut along their border, which keeps markings crisp.</summary>
sealed class ClayPainter(ClayField clay, SurfaceNet net, MeshDraft draft)
{
    const int Halvings = 6;

    /// <summary>
    /// Covers only the vertices the net had at construction; those that Border appends have no
    /// entry here.
    /// </summary>
    readonly Color[] colors = [.. net.Vertices.Select(vertex => clay.ColorAt(vertex.Point))];
    readonly Dictionary<(int, int), int> borders = [];
    readonly Dictionary<(int, Color), int> painted = [];

    public void Paint()
    {
        foreach (var (a, b, c) in net.Triangles)
        {
            if (colors[a] == colors[b] && colors[b] == colors[c]) Add(colors[a], a, b, c);
            else if (colors[a] == colors[b]) CutOff(c, a, b);
            else if (colors[b] == colors[c]) CutOff(a, b, c);
            else if (colors[c] == colors[a]) CutOff(b, c, a);
            else CutInThree(a, b, c);
        }
    }

    void CutOff(int lone, int b, int c)
    {
        int near = Border(lone, b), far = Border(lone, c);
        Add(colors[lone], lone, near, far);
        Add(colors[b], near, b, c);
        Add(colors[b], near, c, far);
    }

    void CutInThree(int a, int b, int c)
    {
        int ab = Border(a, b), bc = Border(b, c), ca = Border(c, a);
        Add(colors[a], a, ab, ca);
        Add(colors[b], b, bc, ab);
        Add(colors[c], c, ca, bc);
        Add(colors[a], ab, bc, ca);
    }

    int Border(int a, int b)
    {
        // Ordering the pair gives both triangles on an edge one key, so they share the cut vertex
        // and no crack opens.
        if (a > b) (a, b) = (b, a);
        if (borders.TryGetValue((a, b), out int known)) return known;
        Vector3 inside = net.Vertices[a].Point, outside = net.Vertices[b].Point;
        for (int i = 0; i < Halvings; i++)
        {
            // Six halvings narrow the stretch to 1/64 of the edge.
            var middle = (inside + outside) / 2;
            if (clay.ColorAt(middle) == colors[a]) inside = middle;
            else outside = middle;
        }
        net.Vertices.Add(clay.Settle((inside + outside) / 2, steps: 1));
        return borders[(a, b)] = net.Vertices.Count - 1;
    }

    void Add(Color color, int a, int b, int c) => draft.Triangle(Painted(a, color), Painted(b, color), Painted(c, color));

    int Painted(int vertex, Color color)
    {
        // The colour is part of the key, so a border vertex is added once per colour and nothing
        // blends across the cut.
        if (painted.TryGetValue((vertex, color), out int known)) return known;
        var (point, normal) = net.Vertices[vertex];
        return painted[(vertex, color)] = draft.Add(clay.Vertex(point, normal, color));
    }
}
