namespace Florvane.Game;

/// <summary>Turns its node to face the same way as the main camera.</summary>
public sealed class LookAtCamera3D : Component
{
    public bool activeOnEnable { get; init; } = true;
    public bool activeOnStart { get; init; } = true;
    public bool isUpdate { get; init; } = true;

    protected override void OnEnable() => FaceIf(activeOnEnable);

    protected override void OnStart() => FaceIf(activeOnStart);

    protected override void OnLateFrame() => FaceIf(isUpdate);

    void FaceIf(bool wanted)
    {
        if (wanted && Camera.Main is { } camera) Node.Rotation = camera.Node.Rotation;
    }
}
