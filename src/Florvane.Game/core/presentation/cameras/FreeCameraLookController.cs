/*
 * Turns the pad's knob position into the two axes of the orbit camera, easing towards them on each
 * frame. The static Active and DeActive reach the controller last created, and Switch keeps the
 * camera, isActive and the pad's group in step.
 */
namespace Florvane.Game;

/// <summary>Lets the drag pad swing the island's orbit camera, which is on the same node.</summary>
public sealed class FreeCameraLookController : Component
{
    const float TurnResponse = 10, TiltResponse = 3;

    DragZone dragZone = null!;
    CanvasGroup zoneGroup = null!;

    public static FreeCameraLookController? Instance { get; private set; }
    public static bool isActive { get; private set; }

    /// <summary>The least and greatest value of each axis of the orbit.</summary>
    public required Vector2 xAxis { get; init; }

    public required Vector2 yAxis { get; init; }

    FreeLookCamera Orbit => field ??= Node.Get<FreeLookCamera>();

    public static void Active()
    {
        if (Instance.IfAlive() is not { } controller) return;
        (controller.Orbit.XAxis, controller.Orbit.YAxis) = (0, 0.5f);
        controller.Switch(true);
    }

    public static void DeActive() => Instance.IfAlive()?.Switch(false);

    protected override void OnCreate()
    {
        Instance = this;
        // The pad may lie under a node that is switched off, and a search of active nodes alone
        // would then miss it and throw.
        dragZone = Scenes.Find<DragZone>(includeInactive: true) ?? throw new InvalidOperationException("The scene has no drag pad.");
        zoneGroup = dragZone.Node.GetInParents<CanvasGroup>();
        zoneGroup.Alpha = 0;
        Switch(false);
    }

    protected override void OnFrame()
    {
        // With xAxis from -40 to 40, a knob at 0.25 aims for -20. A frame of 0.02 seconds then
        // closes 10 * 0.02, a fifth, of the remaining gap.
        Orbit.XAxis = Maths.Lerp(Orbit.XAxis, Maths.Lerp(xAxis.X, xAxis.Y, dragZone.Direction01.X), TurnResponse * Time.Delta);
        Orbit.YAxis = Maths.Lerp(Orbit.YAxis, Maths.Lerp(yAxis.X, yAxis.Y, dragZone.Direction01.Y), TiltResponse * Time.Delta);
    }

    void Switch(bool on) => Orbit.Enabled = isActive = zoneGroup.Node.Active = on;
}
