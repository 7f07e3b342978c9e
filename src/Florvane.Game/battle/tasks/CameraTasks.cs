/*
 * Lets the tree switch cameras and, as a separate task, hold until the blend is over.
 */
namespace Florvane.Game;

public sealed class BC_ActiveCamera : BC_Action
{
    public WhichCamera WhichCamera { get; init; } = WhichCamera.Battle_View;

    protected override void OnStart() => View(WhichCamera);
}

public sealed class BC_WaitCameraBlendComplete : BC_Action
{
    protected override TaskResult OnUpdate() => RunningWhile(CameraController.Instance.IsBlending);
}
