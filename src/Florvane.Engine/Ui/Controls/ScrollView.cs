/*
 * Moves the content through Offset in two ways. While held, OnDrag shifts it at once and OnFrame
 * turns the frame's summed steps into a velocity. Once let go, Coast spends that velocity and
 * pulls overscroll back; the wheel only adds velocity for Coast to spend.
 */
namespace Florvane.Engine;

/// <summary>Slides a content that hangs from its top edge up and down, by finger or wheel.</summary>
public sealed class ScrollView : Component, IDrag, IPointerDown, IPointerUp, IWheel
{
    const float WheelSpeed = 900, Friction = 5, ReturnRate = 14, OverscrollGive = 0.35f, VelocitySmoothing = 0.05f;

    float velocity, dragged;
    bool held;

    public required RectNode Content { get; init; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(Content.Area.Height - this.Rect.Area.Height, 0);

    /// <summary>
    /// Signed distance past the nearer end: with MaxOffset 300, an Offset of 320 gives 20 and -15
    /// gives -15.
    /// </summary>
    float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void OnPointerDown(PointerEvent pointer)
    {
        held = true;
        velocity = 0;
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public void OnDrag(PointerEvent pointer)
    {
        float step = pointer.Delta.Y * (Overscroll == 0 ? 1 : OverscrollGive);
        // A button in the list takes the press itself, so the drag can be this view's first news
        // of the finger.
        held = true;
        dragged += step;
        Offset += step;
    }

    public void OnDragEnd(PointerEvent pointer) => held = false;

    public void OnWheel(float notches) => velocity -= notches * WheelSpeed;

    protected override void OnDisable()
    {
        held = false;
        velocity = 0;
    }

    protected override void OnFrame()
    {
        float delta = Time.UnscaledDelta;
        if (delta <= 0) return;
        if (held) velocity = Maths.Lerp(velocity, dragged / delta, delta / VelocitySmoothing);
        else if (MathF.Abs(velocity) > 1 || Overscroll != 0) Coast(delta);
        dragged = 0;
    }

    void Coast(float delta)
    {
        Offset += velocity * delta;
        velocity *= MathF.Exp(-delta * (Overscroll == 0 ? Friction : Friction + 2 * ReturnRate));
        // Under half a unit it snaps to the end, since the decay alone only nears it; otherwise a
        // sixtieth of a second takes back about 21%.
        Offset -= MathF.Abs(Overscroll) < 0.5f ? Overscroll : Overscroll * (1 - MathF.Exp(-ReturnRate * delta));
    }
}
