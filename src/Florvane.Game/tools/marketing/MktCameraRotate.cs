namespace Florvane.Game;

/// <summary>A pad that, while it is held, all but stops the runner and carries the camera around them.</summary>
public sealed class MktCameraRotate : Component, IPointerDown, IPointerUp, IPointerExit
{
    const float CrawlSpeed = 0.1f;

    bool rotating;

    /// <summary>In degrees a second.</summary>
    public float speed { get; set; } = 60;

    Node rotator => field ??= Scenes.Tagged(Tags.MKT_RUN_ROTATE);
    CameraBrain brain => field ??= Camera.Main!.Node.Get<CameraBrain>();

    public void OnPointerDown(PointerEvent pointer)
    {
        rotating = true;
        Log.Info($"{rotating}");
        Player.Instance.runSpeed = CrawlSpeed;
        if (Gameplay.Instance.CurrentState != GameplayState.Upgrade) return;
        brain.Node.SetParent(Player.Instance.cameraOrbit);
        brain.Enabled = false;
    }

    public void OnPointerExit(PointerEvent pointer) => (rotating, Player.Instance.runSpeed) = (false, PlayerSetting.Instance.RunSpeed);

    // A lifted finger has left the pad, though a mouse is still over it.
    public void OnPointerUp(PointerEvent pointer) => OnPointerExit(pointer);

    public void DoReset()
    {
        rotating = false;
        brain.Node.SetParent(null);
        brain.Enabled = true;
        rotator.LocalRotation = Player.Instance.cameraOrbit.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateFrame()
    {
        if (!rotating) return;
        var pivot = Gameplay.Instance.CurrentState switch
        {
            GameplayState.Menu or GameplayState.Runing => rotator,
            GameplayState.Upgrade => Player.Instance.cameraOrbit,
            _ => null,
        };
        pivot?.Rotate(Vector3.Up * speed * Time.Delta);
    }
}
