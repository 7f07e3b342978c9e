namespace Florvane.Playtest;

public sealed partial class GameDriver
{
    const float FaintestVisible = 0.05f, SmallestVisible = 0.3f;

    /// <summary>Whether a node is active and neither faded nor shrunk away. Something else may still cover it.</summary>
    public bool IsShown(Node? node) =>
        node is { IsActiveInScene: true } && CanvasGroup.AlphaOf(node) > FaintestVisible && !IsShrunk(node)
        && (node is not RectNode || PointOf(node) is not null);

    public bool IsShown(Component? component) => IsShown(component?.Node);

    public bool IsShown(string name) => Named(name).Any(IsShown);

    /// <summary>Whether a widget is shown, is not greyed, and is what a finger on its middle would touch.</summary>
    public bool CanTap(Node? node) =>
        node is not null && IsShown(node) && node.Find<Button>() is not { Interactable: false } && CanvasGroup.AllowsInteraction(node)
        && PointOf(node) is { } point && Ui.NodeAt(point)?.IsUnder(node) == true;

    public bool CanTap(Component? component) => CanTap(component?.Node);

    public bool CanTap(string name) => Named(name).Any(CanTap);

    /// <summary>Waits until a widget can be tapped, scrolling to it if need be, and taps it.</summary>
    public void Tap(Node node, float seconds = 15) => Tap(() => [node], node.Path, seconds);

    public void Tap(Component component, float seconds = 15) => Tap(component.Node, seconds);

    /// <param name="name">A node's name, or "Ancestor/Name" where several share it.</param>
    /// <param name="seconds">How long to wait for it.</param>
    public void Tap(string name, float seconds = 15) => Tap(() => Named(name), name, seconds);

    /// <summary>Where the middle of a node is on the screen, if it is on it.</summary>
    public static Vector2? PointOf(Node node)
    {
        var middle = (node as RectNode)?.WorldCenter ?? node.Position;
        var seen = node.FindInParents<Canvas>() is not null ? middle with { Z = 1 } : Camera.Main?.WorldToScreen(middle);
        return seen is { Z: > 0 } point && Rect.Between(default, Screen.Size).Contains(point.XY) ? point.XY : null;
    }

    void Tap(Func<IEnumerable<Node>> candidates, string what, float seconds)
    {
        var target = WaitFor(seconds, () => candidates().FirstOrDefault(Reach))
            ?? throw new PlaytestFailure($"Waited {seconds} s in vain to tap {what}: {Obstacle(candidates().FirstOrDefault(IsShown))}.");
        Tap(PointOf(target)!.Value);
    }

    bool Reach(Node node)
    {
        if (!node.IsActiveInScene || node.Parent?.FindInParents<ScrollView>() is not { } list) return CanTap(node);
        const float WheelNotches = 0.25f;
        var view = list.Rect.WorldArea;
        float height = ((RectNode)node).WorldCenter.Y;
        if (height > view.Min.Y && height < view.Max.Y) return CanTap(node);
        World.Input.Move(view.Center);
        World.Input.Scroll(MathF.CopySign(WheelNotches, height - view.Center.Y));
        return false;
    }

    static bool IsShrunk(Node? node) =>
        node is RectNode && node.Find<WorldCanvas>() is null && (MathF.Abs(node.LocalScale.X) < SmallestVisible || IsShrunk(node.Parent));

    static string Obstacle(Node? shown) =>
        shown is null ? "it is not shown"
        : shown.Find<Button>() is { Interactable: false } ? "it is greyed"
        : $"the finger would touch {(PointOf(shown) is { } point ? Ui.NodeAt(point)?.Path : null) ?? "nothing"}";

    static List<Node> Named(string name)
    {
        List<Node> found = [];
        foreach (var root in Scenes.Roots) Collect(root, name.Split('/'), found);
        return found;

        static void Collect(Node node, ReadOnlySpan<string> path, List<Node> found)
        {
            if (!node.Active) return;
            if (node.Name == path[0] && path.Length == 1) found.Add(node);
            else if (node.Name == path[0]) path = path[1..];
            for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i], path, found);
        }
    }
}
