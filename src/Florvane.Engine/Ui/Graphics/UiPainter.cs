namespace Florvane.Engine;

/// <summary>Walks a canvas and turns its graphics into quads, under the fades and clips that lie above them.</summary>
public sealed class UiPainter
{
    Matrix4x4 toWorld;

    /// <summary>
    /// For a graphic that places its quads in the world by itself. It should multiply their colours by <see cref="Tint"/>.
    /// </summary>
    public QuadBatch Quads { get; private set; } = null!;

    public Color Tint { get; private set; }

    /// <summary>
    /// Draws a part of a texture in a rectangle of the graphic's own space. <paramref name="uv"/> counts from the bottom left.
    /// </summary>
    public void Draw(Texture texture, Rect area, Rect uv, Color color, bool additive = false)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        color *= Tint;
        Quads.Add(
            texture,
            Corner(area, uv, Vector2.Zero, color, additive),
            Corner(area, uv, Vector2.UnitY, color, additive),
            Corner(area, uv, Vector2.One, color, additive),
            Corner(area, uv, Vector2.UnitX, color, additive));
    }

    /// <summary>Draws a triangle of a texture that covers <paramref name="area"/>; its corners are shares of that area.</summary>
    public void DrawTriangle(Texture texture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        color *= Tint;
        var last = Corner(area, Rect.Unit, c, color);
        Quads.Add(texture, Corner(area, Rect.Unit, a, color), Corner(area, Rect.Unit, b, color), last, last);
    }

    internal void Paint(Node root, QuadBatch quads)
    {
        Quads = quads;
        Visit(root, Color.White.WithAlpha(CanvasGroup.AlphaOf(root.Parent)));
    }

    void Visit(Node node, Color tint)
    {
        var outerClip = Quads.Clip;
        if (node.LocalScale.X == 0 || (outerClip is { } clip && node is RectNode rect && IsOutside(rect, clip))) return;
        if (node.Find<CanvasGroup>() is { } group) tint = tint.WithAlpha(tint.A * group.Alpha);
        if (node.Find<Button>() is { } button) tint *= button.Tint;
        if (tint.A <= 0) return;

        Tint = tint;
        toWorld = node.ToWorld;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic) graphic.Draw(this);

        if (node.Find<ClipArea>() is { IsRunning: true, Rect.WorldArea: var inner }) Quads.Clip = outerClip?.Intersection(inner) ?? inner;
        for (int i = 0; i < node.Children.Count; i++)
            if (Ui.FollowsParent(node.Children[i])) Visit(node.Children[i], tint);
        Quads.Clip = outerClip;
    }

    // Only the cells of a grid are skipped: other rectangles may have children that lie far outside them.
    static bool IsOutside(RectNode rect, Rect clip) =>
        rect.Parent?.Find<GridLayout>() is not null && rect.WorldArea.Intersection(clip) is { Width: 0 } or { Height: 0 };

    QuadVertex Corner(Rect area, Rect uv, Vector2 share, Color color, bool additive = false)
    {
        var point = uv.Min + uv.Size * share;
        return new(Vector3.Transform(new Vector3(area.Min + area.Size * share, 0), toWorld), new(point.X, 1 - point.Y), color, additive);
    }
}
