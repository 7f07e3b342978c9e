/*
 * Drops a timed mark whenever the node has moved far enough, and draws a camera-facing ribbon
 * through the marks. OnLateFrame keeps marks oldest first, so expired ones leave from the front.
 * Draw narrows and colours the ribbon at each mark by its age.
 */
namespace Florvane.Engine;

/// <summary>A ribbon that its node leaves behind, thinning to nothing.</summary>
public sealed class Trail : Drawable
{
    const float MinimumStep = 0.12f;

    readonly List<(Vector3 Position, double Time)> marks = [];

    public float Width { get; init; } = 0.4f;
    public float Seconds { get; init; } = 0.3f;
    public Texture Texture { get; init; } = Texture.White;

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; init; } = new(Color.White, Color.White.WithAlpha(0));

    public bool Additive { get; init; }

    public override int Priority => Priorities.Effects;

    public override void Draw(DrawList list)
    {
        var ribbon = new Ribbon(list.Quads, Texture, Additive);
        for (int i = 0; i < marks.Count; i++)
        {
            var (point, time) = marks[i];
            float age = Maths.Clamp01((float)(Time.Now - time) / Seconds);
            // The direction runs between both neighbours, which evens out corners; at either end
            // the mark itself stands in for the missing one.
            var along = marks[Math.Min(i + 1, marks.Count - 1)].Position - marks[Math.Max(i - 1, 0)].Position;
            ribbon.ExtendTo(point, Ribbon.AcrossView(list, point, along) * Width * Node.WorldScale.X * (1 - age) / 2, 0.5f, Colors.At(age));
        }
    }

    protected override void OnLateFrame()
    {
        if (!App.IsDrawn) return;
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds) marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Node.Position) > MinimumStep) marks.Add((Node.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a node soon enabled again elsewhere would be joined to its old place.
        marks.Clear();
    }
}
