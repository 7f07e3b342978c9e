namespace Florvane.Engine;

/// <summary>A piece of walkable ground, with its corners anticlockwise, and its notes in the search under way.</summary>
sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c, int region)
{
    readonly Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));

    public Segment[] Edges { get; } = [new(a, b), new(b, c), new(c, a)];

    /// <summary>What lies beyond each edge.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    /// <summary>Triangles of one region can reach each other.</summary>
    public int Region => region;

    public Visit LastVisit { get; set; }

    /// <summary>In doubles, which hold the differences and products of the corners' floats exactly: none only when truly flat.</summary>
    public double Area => (((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X)) / 2;

    /// <summary>A quick answer that is never more than the true squared distance.</summary>
    public float LeastGapSquared(Vector2 point) => Vector2.DistanceSquared(point, Vector2.Clamp(point, min, max));

    public Vector2 Nearest(Vector2 point)
    {
        var best = Edges[0].A;
        bool inside = true;
        foreach (var edge in Edges)
        {
            inside &= edge.Side(point) >= 0;
            var near = edge.Nearest(point);
            if (Vector2.DistanceSquared(near, point) < Vector2.DistanceSquared(best, point)) best = near;
        }
        return inside ? point : best;
    }

    /// <summary>How a search came in: from where, through which edge, at what point of it and after how long a walk.</summary>
    public readonly record struct Visit(int Search, NavTriangle? From, Segment Door, Vector2 Entry, float Cost, bool IsClosed = false);
}
