namespace Florvane.Engine;

/// <summary>
/// Draws the rectangles below it over the picture, parents first. A canvas inside another is drawn in its place there, unless it
/// overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is drawn later, and is touched first.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>Whether the canvas is sorted among the others, not drawn by one around it.</summary>
    internal bool StandsAlone => IsRunning && (OverrideSorting || Node.Parent?.FindInParents<Canvas>() is null);

    /// <summary>A canvas that covers the screen. World positions below it are <see cref="Screen"/> units.</summary>
    public static Canvas OnScreen(string name, int sortingOrder = 0, Node? parent = null) =>
        new RectNode(name, parent) { Size = Screen.Size, Position = new(Screen.Center, 0) }.Add(new Canvas { SortingOrder = sortingOrder });

    protected override void OnEnable() => Ui.Current.Canvases.Add(this);

    protected override void OnDisable() => Ui.Current.Canvases.Remove(this);
}
