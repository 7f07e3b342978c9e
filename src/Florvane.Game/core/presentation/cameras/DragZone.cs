namespace Florvane.Game;

/// <summary>The knob of the pad that swings the island camera.</summary>
public sealed class DragZone : Component, IDrag
{
    /// <summary>Where the knob is on its pad, each way from 0 to 1.</summary>
    public Vector2 Direction01 { get; private set; } = new(0.5f);

    public void OnDrag(PointerEvent pointer) => Place(this.Rect.AnchoredPosition + pointer.Delta);

    public void ResetPosition() => Place(Vector2.Zero);

    void Place(Vector2 position)
    {
        var pad = ((RectNode)Node.Parent!).Area.Size;
        this.Rect.AnchoredPosition = Vector2.Clamp(position, -pad / 2, pad / 2);
        Direction01 = this.Rect.AnchoredPosition / pad + new Vector2(0.5f);
    }
}
