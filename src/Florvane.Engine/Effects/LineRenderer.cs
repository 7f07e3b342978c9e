namespace Florvane.Engine;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer : Drawable
{
    const float ThroughAlpha = 0.5f;

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Its x runs along the line. None draws a plain line.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The length that one repeat of a repeating texture covers.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>Its x slides a repeating texture along the line.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Lies just above the points, facing up, instead of turning to the camera.</summary>
    public bool IsFlat { get; set; }

    /// <summary>From this far along, the line also shows faintly through whatever stands before it, though never over a sign.</summary>
    public float? ShowsThroughFrom { get; set; }

    public override void Draw(DrawList list)
    {
        Lay(list, list.Quads, Color, skipped: 0);
        if (ShowsThroughFrom is { } distance) Lay(list, list.QuadsThrough, Color.WithAlpha(Color.A * ThroughAlpha), distance);
    }

    void Lay(DrawList list, QuadBatch quads, Color color, float skipped)
    {
        var texture = Texture ?? Texture.White;
        var lift = IsFlat ? Vector3.Up * 0.08f : Vector3.Zero;

        // Tiles are counted from the far end, so the pattern holds still while the near end is walked along.
        float u = UvOffset.X;
        for (int i = Points.Count - 1; i > 0; i--)
        {
            float cut = MathF.Max(skipped - Vector3.Distance(Points[0], Points[i - 1]), 0);
            Vector3 to = Points[i] + lift, from = Maths.MoveTowards(Points[i - 1] + lift, to, cut), along = to - from;
            var halfWidth = (IsFlat ? Vector3.Cross(Vector3.Up, along).Normalized : Ribbon.AcrossView(list, from, along)) * Width / 2;
            float start = u - along.Length() / TileLength;
            var ribbon = new Ribbon(quads, texture, additive: false);
            ribbon.ExtendTo(from, halfWidth, texture.Repeats ? start : 0, color);
            ribbon.ExtendTo(to, halfWidth, texture.Repeats ? u : 1, color);
            u = start;
        }
    }
}
