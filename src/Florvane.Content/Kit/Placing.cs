namespace Florvane.Content;

/// <summary>Places and dresses any piece of a screen. Every distance is to the piece's centre, and every call returns the piece.</summary>
public static class Placing
{
    /// <summary>The line of the HUD's buttons and its day. The world below is left clear.</summary>
    public const float ToolbarTop = 228;

    const float ToolbarInset = 80, ToolbarPitch = 136;

    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>From the middle of the parent, y up.</summary>
        public T At(float x, float y) => piece.Pinned(0.5f, 0.5f, x, y);

        public T Top(float down, float x = 0) => piece.Pinned(0.5f, 1, x, -down);

        public T Bottom(float up, float x = 0) => piece.Pinned(0.5f, 0, x, up);

        public T Left(float inward, float y = 0) => piece.Pinned(0, 0.5f, inward, y);

        public T Right(float inward, float y = 0) => piece.Pinned(1, 0.5f, -inward, y);

        public T TopLeft(float inward, float down) => piece.Pinned(0, 1, inward, -down);

        public T TopRight(float inward, float down) => piece.Pinned(1, 1, -inward, -down);

        public T BottomLeft(float inward, float up) => piece.Pinned(0, 0, inward, up);

        public T BottomRight(float inward, float up) => piece.Pinned(1, 0, -inward, up);

        /// <summary>A place in the HUD's toolbar, counted from 0 at the edge.</summary>
        public T InLeftToolbar(int place) => piece.TopLeft(ToolbarInset + place * ToolbarPitch, ToolbarTop);

        public T InRightToolbar(int place) => piece.TopRight(ToolbarInset + place * ToolbarPitch, ToolbarTop);

        public T Sized(float width, float height) => piece.Do(rect => rect.Size = new(width, height));

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => piece.Do(rect =>
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.Size = new(-left - right, -top - bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        });

        public T Named(string name) => piece.Do(rect => rect.Name = name);

        public T Hidden() => piece.Do(rect => rect.Hide());

        /// <summary>Hidden at first, and counted by the rules as an open popup whenever it is shown.</summary>
        public T Modal() => piece.Hidden().With(new PopupShowingHelper());

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => piece.Do(rect => rect.LocalEuler = new(0, 0, degrees));

        public T Scaled(float scale) => piece.Do(rect => rect.LocalScale = new(scale));

        /// <summary>Adds a component to the piece's node.</summary>
        public T With(Component component) => piece.Do(rect => rect.Add(component));

        T Pinned(float anchorX, float anchorY, float x, float y) => piece.Do(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = new(anchorX, anchorY);
            rect.AnchoredPosition = new(x, y);
        });

        T Do(Action<RectNode> change)
        {
            change(piece.Rect);
            return piece;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes a picture stop the finger.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }
}
