namespace Florvane.Game;

static class LineFlow
{
    /// <summary>Slides a line's pattern one frame's worth towards its far end.</summary>
    public static void Flow(this LineRenderer line, float speed) =>
        line.UvOffset = new(Maths.Repeat(line.UvOffset.X - speed * Time.Delta, 1), 0);
}
