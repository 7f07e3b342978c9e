/*
 * Creates the run's four virtual cameras, which all follow and look at one swivel below the
 * RunDolly. The dolly does the smoothing of swerves and bends, so the views differ only in offset,
 * field of view and blend time.
 */
namespace Florvane.Content;

/// <summary>The views of the start line, the run, a jump and the bridge.</summary>
public static class RunCameras
{
    public static CameraID[] Build(Node parent, Player player)
    {
        var dolly = parent.Child("Run Dolly").Add(new RunDolly(player)).Node.Child("Swivel");
        dolly.Tag = Tags.MKT_RUN_ROTATE;
        return
        [
            View(WhichCamera.Run_Menu, from: new(-0.6f, 2.7f, -7.2f), towards: new(-0.6f, 1.15f, 0), fieldOfView: 50, blend: 0.6f),
            View(WhichCamera.Run_Running, from: new(0, 6, -6.8f), towards: new(0, 0.4f, 7), fieldOfView: 66, blend: 0.7f),
            View(WhichCamera.Jump, from: new(0, 6, -7.2f), towards: new(0, 0.4f, 6), fieldOfView: 73, blend: 0.4f),
            View(WhichCamera.Run_PassBridge, from: new(0, 7.5f, -9), towards: new(0, 0, 5), fieldOfView: 60, blend: 1),
        ];

        // Offsets turn with the swivel, so z runs along the road. Run_Running hangs 6 up and 6.8
        // back and aims 7 ahead, which tilts it down by about 22 degrees.
        CameraID View(WhichCamera which, Vector3 from, Vector3 towards, float fieldOfView, float blend)
        {
            var node = parent.Child($"{which}");
            node.Add(new VirtualCamera
            {
                Follow = dolly,
                FollowOffset = from,
                LookAt = dolly,
                LookOffset = towards,
                TurnsWithTarget = true,
                Damping = 0.08f,
                AimDamping = 0.06f,
                FieldOfView = fieldOfView,
                BlendTime = blend,
            });
            return node.Add(new CameraID(which));
        }
    }
}
