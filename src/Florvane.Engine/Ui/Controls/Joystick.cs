namespace Florvane.Engine;

/// <summary>A stick that appears under a finger that goes down on no control, and trails it when it is pulled beyond its rim.</summary>
public sealed class Joystick : Component
{
    const float DeadZone = 0.08f, RestingAlpha = 0.45f;

    Vector2? origin;
    Vector2 restingPlace;
    bool isElsewhere;

    /// <summary>The ring. It waits, faded, where it was built.</summary>
    public required CanvasGroup Base { get; init; }

    /// <summary>A child of the ring.</summary>
    public required RectNode Knob { get; init; }

    /// <summary>How far the finger goes for full speed, in <see cref="Screen"/> units.</summary>
    public float Radius { get; init; } = 120;

    /// <summary>Where a finger must go down to take the stick; with none, anywhere.</summary>
    public RectNode? Zone { get; set; }

    /// <summary>At most 1 long; y is up the screen.</summary>
    public Vector2 Direction { get; private set; }

    public override int Priority => Priorities.Joystick;

    /// <summary>Lets go of the stick. A finger that is still down starts afresh from where it is.</summary>
    public void Recentre()
    {
        if (origin is not null) Base.Rect.AnchoredPosition = restingPlace;
        origin = null;
        Direction = Vector2.Zero;
        Knob.AnchoredPosition = Vector2.Zero;
        Base.Alpha = RestingAlpha;
    }

    protected override void OnEnable() => Recentre();

    protected override void OnDisable() => Recentre();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) isElsewhere = Zone?.WorldArea.Contains(Input.PointerPosition) == false;
        if (Ui.IsFingerFree && !isElsewhere) Follow(Input.PointerPosition);
        else if (origin is not null) Recentre();
    }

    void Follow(Vector2 finger)
    {
        if (origin is null) restingPlace = Base.Rect.AnchoredPosition;
        var pull = new Vector3(finger - (origin ?? finger), 0).ClampedTo(Radius).XY;
        origin = finger - pull;
        Direction = pull.Length() < DeadZone * Radius ? Vector2.Zero : pull / Radius;
        Base.Node.Position = new(finger - pull, 0);
        Base.Alpha = 1;
        Knob.AnchoredPosition = pull;
    }
}
