namespace Florvane.Game;

/// <summary>Keeps one of the named views live, and shakes it.</summary>
public sealed class CameraController : Component
{
    CameraBrain brain = null!;

    public static CameraController Instance { get; private set; } = null!;

    /// <summary>The controller, or none in a scene without one.</summary>
    public static CameraController? Existing => Instance.IfAlive();

    /// <summary>Every view that can be switched to.</summary>
    public required IReadOnlyList<CameraID> battleCameras { get; init; }

    /// <summary>Where an island camera starts, from the player.</summary>
    public Vector3 cameraFollowLandOffset { get; init; }

    public CameraID? currentCamera { get; private set; }
    public bool IsBlending => brain.IsBlending;

    // Before anything that picks a view as it is created.
    public override int Priority => -2;

    public void ActiveCamera(WhichCamera cameraWhich)
    {
        foreach (var camera in battleCameras)
        {
            camera.Node.Active = camera.WhichCamera == cameraWhich;
            if (camera.Node.Active) currentCamera = camera;
        }
    }

    public void DeActiveCameras()
    {
        foreach (var camera in battleCameras) camera.Node.Hide();
    }

    public CameraID GetCamera(WhichCamera id) =>
        battleCameras.FirstOrDefault(camera => camera.WhichCamera == id) ?? throw new KeyNotFoundException($"{id} not found!");

    /// <summary>Puts a follow camera behind the player and turns it to them, keeping its tilt.</summary>
    public void ResetFollowCamera(WhichCamera whichCamera)
    {
        var camera = GetCamera(whichCamera).Node;
        camera.Position = Player.Instance.Node.Position + cameraFollowLandOffset;
        camera.Euler = camera.Euler with { Y = Quaternion.LookRotation(-cameraFollowLandOffset.Flat).EulerAngles.Y };
    }

    public void Shake()
    {
        brain.Live?.Node.CompleteTweens();
        brain.Live?.Node.ShakePosition(0.4f, 1);
    }

    public void RainFxShake() => brain.Live?.Node.ShakePosition(0.1f, 0.4f);

    public void Zoom(float amount, float duration)
    {
        if (currentCamera is not null) ToviUtils.ZoomCamera(currentCamera.VirtualCamera, amount, duration);
    }

    protected override void OnCreate()
    {
        Instance = this;
        brain = Camera.Main!.Node.Get<CameraBrain>();
        DeActiveCameras();
    }
}
