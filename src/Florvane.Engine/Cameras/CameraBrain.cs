namespace Florvane.Engine;

/// <summary>Moves the <see cref="Camera"/> of its node to the live virtual camera, blending from one to the next.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>Views farther apart are different places: the picture cuts, and never flies across the world.</summary>
    const float LongestBlend = 120;

    VirtualCamera? shown, leaving;
    CameraPose pose, from;
    float elapsed, duration;

    /// <summary>Seconds of a blend to a camera that names no time of its own.</summary>
    public float BlendTime { get; set; } = 1;

    /// <summary>While no virtual camera runs, the last one stays.</summary>
    public VirtualCamera? Live => CameraRoster.Foremost ?? shown.IfAlive();

    /// <summary>True from the moment another camera becomes live.</summary>
    public bool IsBlending => elapsed < duration || (shown is not null && Live is { } live && live != shown && TimeTo(live) > 0);

    public override int Priority => Priorities.CameraBrain;

    protected override void OnLateFrame()
    {
        foreach (var camera in CameraRoster.Running) camera.Track(Time.Delta);
        elapsed += Time.Delta;
        if (Live is not { } live) return;
        if (live != shown) BeginBlend(live);

        if (elapsed < duration && leaving is { IsDestroyed: false })
        {
            if (!leaving.IsRunning) leaving.Track(Time.Delta);
            from = leaving.Pose;
        }
        if (Vector3.Distance(from.Position, live.Node.Position) > LongestBlend) duration = 0;
        pose = elapsed < duration ? CameraPose.Blend(from, live.Pose, Maths.SmoothStep(0, duration, elapsed)) : live.Pose;
        Node.Position = pose.Position;
        Node.Rotation = pose.Rotation;
        Node.Get<Camera>().FieldOfView = pose.FieldOfView;
    }

    void BeginBlend(VirtualCamera next)
    {
        // An interrupted blend goes on from the picture as it is; otherwise the old camera keeps up with its target meanwhile.
        leaving = elapsed < duration ? null : shown;
        from = pose;
        elapsed = 0;
        duration = shown is null ? 0 : TimeTo(next);
        shown = next;
    }

    float TimeTo(VirtualCamera camera) => camera.BlendTime ?? BlendTime;
}
