/*
 * Aims its node at targetTransform, or at the main camera without one, on enable, on start and
 * every late frame, as the three flags allow.
 */
namespace Florvane.Game;

/// <summary>Turns an arrow to face a target, or else the camera.</summary>
public sealed class ArrowLookAt : Component
{
    public bool activeOnEnable { get; set; } = true;
    public bool activeOnStart { get; set; } = true;
    public bool isUpdate { get; set; } = true;
    public Node? targetTransform { get; set; }
    public Vector3 offset { get; set; }

    protected override void OnEnable() => FaceIf(activeOnEnable);

    protected override void OnStart() => FaceIf(activeOnStart);

    protected override void OnLateFrame() => FaceIf(isUpdate);

    void FaceIf(bool wanted)
    {
        // The camera also gives the up direction, so without one even a set target is not faced.
        if (wanted && Camera.Main is { } camera) Node.LookAt((targetTransform ?? camera.Node).Position + offset, camera.Node.Up);
    }
}
