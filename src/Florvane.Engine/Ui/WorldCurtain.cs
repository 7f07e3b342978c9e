namespace Florvane.Engine;

/// <summary>Marks an opaque picture. While it fills the screen, the world behind it is not drawn.</summary>
public sealed class WorldCurtain : Component
{
    public override int Priority => Priorities.Last;

    protected override void OnLateFrame()
    {
        var area = this.Rect.WorldArea;
        bool fillsScreen = area.Contains(Vector2.One) && area.Contains(Screen.Size - Vector2.One);
        if (fillsScreen && CanvasGroup.AlphaOf(Node) * Node.Get<Graphic>().Alpha >= 1) Camera.Main?.CoveredInFrame = Time.Frame;
    }
}
