namespace Florvane.Content;

/// <summary>The rectangles that hold the pieces of a screen.</summary>
public static class Containers
{
    /// <summary>How many units of a sign in the world make a metre.</summary>
    public const float SignUnitsPerMetre = 200;

    extension(IHasNode parent)
    {
        /// <summary>An empty rectangle. On a popup it goes on the panel, on a button on its face, and on a list into its content.</summary>
        public RectNode Group(string name, float width = 0, float height = 0) => new(name, Inside(parent)) { Size = new(width, height) };

        /// <summary>An empty rectangle that covers its parent.</summary>
        public RectNode Layer(string name) => parent.Group(name).Stretched();

        /// <summary>A layer that is drawn at its own <see cref="UiOrder"/>.</summary>
        public RectNode Layer(string name, int order) =>
            parent.Layer(name).With(new Canvas { SortingOrder = order, OverrideSorting = true });

        /// <summary>A modal layer that opens with a sound.</summary>
        public RectNode FullScreen(string name) => parent.Layer(name).Modal().With(new OpenPopupSound());

        /// <summary>Centres its visible children side by side.</summary>
        public RectNode Row(float spacing = 24) => parent.Group("Row").With(new LineLayout { Spacing = spacing });

        public RectNode Column(float spacing = 24) => parent.Group("Column").With(new LineLayout { Spacing = spacing, Vertical = true });

        /// <summary>A scrolling grid. Its cells are the children of its content.</summary>
        public ScrollView ScrollGrid(float width, float height, int columns, Vector2 cell, float spacing = 16)
        {
            var view = parent.Group("List", width, height).With(new ClipArea());
            var content = view.Group("Content", width).Top(0)
                .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Padding = spacing });
            content.Pivot = new(0.5f, 1);
            return view.Add(new ScrollView { Content = content });
        }
    }

    /// <summary>A canvas in the world, to be filled like any screen.</summary>
    public static RectNode WorldSign(this Node parent, string name, Vector3 localPosition, bool facesCamera = true, bool onTop = false) =>
        new RectNode(name, parent) { LocalPosition = localPosition, LocalScale = new(1 / SignUnitsPerMetre) }
            .With(new WorldCanvas { FacesCamera = facesCamera, OnTop = onTop });

    static Node Inside(IHasNode parent) => parent switch
    {
        Popup popup => popup.Panel,
        ScrollView list => list.Content,
        Button button => button.Face,
        _ => parent.Node,
    };
}
