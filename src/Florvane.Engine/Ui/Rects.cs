namespace Florvane.Engine;

public static class Rects
{
    extension(Component component)
    {
        /// <summary>The node of a component that is part of the interface.</summary>
        public RectNode Rect => component.Node as RectNode ?? throw new InvalidOperationException($"{component.Node.Path} is no rectangle.");
    }
}
