namespace Florvane.Game;

/// <summary>Holds the picture on its node at a fixed place in the drawing order, wherever it is in the hierarchy.</summary>
public sealed class UIRenderQueue : Component
{
    public int RenderQueue { get; set; } = 4000;

    Canvas Layer => field ??= Node.Find<Canvas>() ?? Node.Add(new Canvas { OverrideSorting = true });

    protected override void OnFrame() => Layer.SortingOrder = RenderQueue;
}
