namespace Florvane.Game;

/// <summary>Makes a button give under the finger and bounce back.</summary>
public sealed class AnimationButton : Component, IPointerDown, IPointerUp
{
    readonly AnimationSpring spring = AnimationSpring.Build(0, 1);
    Vector3 originScale;
    float target = 1;

    public AnimationButtonData data { get; init; } = new();
    public float startPos { get; init; } = 1;

    /// <summary>Switches off the button's own way of showing a press.</summary>
    public bool isTransitionNone { get; init; } = true;

    /// <summary>What bounces, when that is not the button's own node.</summary>
    public Node? overrideScaleTransform { get; init; }

    Node springTransform => overrideScaleTransform ?? Node;

    public void OnPointerDown(PointerEvent pointer) => spring.SetTarget(data.PressPosition);

    public void OnPointerUp(PointerEvent pointer) => spring.SetTarget(target);

    public void Pulse(float force) => spring.Pulse(force);

    /// <summary>Shrinks the button away.</summary>
    public void Hide() => spring.SetTarget(target = 0);

    protected override void OnCreate()
    {
        spring.SetPosition(startPos).SetTarget(target);
        originScale = springTransform.LocalScale;
        if (isTransitionNone) Node.Find<Button>()?.TintsWhenPressed = false;
    }

    // A button that is hidden under the finger never hears it lift.
    protected override void OnDisable() => spring.SetTarget(target);

    // Unscaled, because dialogs are answered while time stands still.
    protected override void OnFrame()
    {
        spring.SetDamping(data.Damping).SetFrequency(data.Frequency).OnUpdate(Time.UnscaledDelta);
        springTransform.LocalScale = originScale * spring.Pos;
    }
}

public sealed record AnimationButtonData(float Damping = 0.2f, float Frequency = 12, float PressPosition = 0.85f);
