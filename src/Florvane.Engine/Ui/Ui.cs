namespace Florvane.Engine;

/// <summary>The interface as a whole: it draws the screen's canvases and deals out the finger, whatever the time scale.</summary>
public sealed class Ui : WorldSystem
{
    const float ScreenRayDepth = -1000;

    readonly List<Canvas> sorted = [];
    readonly PointerRouter pointer = new();

    /// <summary>The finger is down, and it went down on no part of the interface.</summary>
    public static bool IsFingerFree => Input.PointerIsDown && !Current.pointer.BeganOverUi;

    internal static Ui Current => World.Current.System<Ui>();

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => Current.Focus is not null;
    internal List<Canvas> Canvases { get; } = [];
    internal List<WorldCanvas> WorldCanvases { get; } = [];
    internal UiPainter Painter { get; } = new();
    internal InputField? Focus { get; set; }

    public static bool IsOverUi(Vector2 point) => RectAt(point) is not null;

    /// <summary>What a finger at this point of the screen touches: a rectangle, else a collider in the world.</summary>
    public static Node? NodeAt(Vector2 point) => RectAt(point) ?? ColliderAt(point);

    /// <summary>The foremost rectangle that stops a finger at this point of the screen.</summary>
    public static RectNode? RectAt(Vector2 point)
    {
        var canvases = Current.Sorted();
        var ray = new Ray(new(point, ScreenRayDepth), Vector3.Forward);
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (Foremost(canvases[i].Node, ray) is { } hit) return hit;

        if (Camera.Main is not { } camera) return null;
        ray = camera.ScreenToRay(point);
        foreach (var canvas in Current.WorldCanvases)
        {
            canvas.Face(camera);
            if (Foremost(canvas.Node, ray) is { } hit) return hit;
        }
        return null;
    }

    // Unseen triggers lie all over the world, so only colliders that answer the finger stop it.
    internal static Node? ColliderAt(Vector2 point)
    {
        if (Camera.Main is not { } camera) return null;
        return Physics.Raycast(camera.ScreenToRay(point), counts: AnswersFinger)?.Collider.Node;

        static bool AnswersFinger(Collider collider) => collider.Node.FindInParents<IPointerHandler>() is not null;
    }

    /// <summary>Whether a child is drawn and touched as a part of its parent.</summary>
    internal static bool FollowsParent(Node child) =>
        child.Active && child.Find<Canvas>() is not { IsRunning: true, OverrideSorting: true };

    protected internal override void BeginFrame()
    {
        pointer.Update();
        if (Focus is not { } field) return;
        field.ReadKeys();

        // What is typed into a field is no shortcut.
        World.Current.Input.Pressed.Clear();
    }

    protected internal override void DrawScreen(QuadBatch quads)
    {
        foreach (var canvas in Sorted()) Painter.Paint(canvas.Node, quads);
    }

    static RectNode? Foremost(Node node, in Ray ray)
    {
        if (node.Find<ClipArea>() is { IsRunning: true } clip && !clip.Rect.IsCrossedBy(ray)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (FollowsParent(node.Children[i]) && Foremost(node.Children[i], ray) is { } hit) return hit;
        return node is RectNode rect && StopsFinger(rect) && rect.IsCrossedBy(ray) && CanvasGroup.CatchesPointer(rect) ? rect : null;
    }

    static bool StopsFinger(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointer: true })) return true;
        return false;
    }

    List<Canvas> Sorted()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.StandsAlone) continue;
            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder) place--;
            sorted.Insert(place, canvas);
        }
        return sorted;
    }
}
