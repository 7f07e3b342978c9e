namespace Florvane.Engine;

public static class Rects
{
    extension(IHasNode part)
    {
        /// <summary>The node of a component that is part of the interface.</summary>
        public RectNode Rect => part.Node as RectNode ?? throw new InvalidOperationException($"{part.Node.Path} is no rectangle.");
    }
}
