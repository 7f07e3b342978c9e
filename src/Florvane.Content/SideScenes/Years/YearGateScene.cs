namespace Florvane.Content;

/// <summary>A short run for advertisements: gates make a pet older or younger, and a boss waits at the end.</summary>
static class YearGateScene
{
    public static void Build()
    {
        Backdrop.MainCamera();
        Backdrop.SeaAndSky();
        Curtain.Lower();
        Atmosphere.Current.FogStart = 36;
        Atmosphere.Current.FogEnd = 82;

        var layouts = YearCourse.BuildLayouts();
        var unit = YearCast.Build();
        var goal = YearCourse.BuildGoal();
        BuildCameras(unit, goal);
        var settings = YearSettingsPanel.Build(unit, layouts);

        var keys = KeyCard.Build("scene_year_gate")
            .Add("", "key_year_run", Icons.Hand)
            .Add("", "key_year_settings", Icons.Settings);
        keys.Node.Add(new Tracker(() => keys.Screen.Active = !unit.Leader.moving && !settings.content.Active));
    }

    static void BuildCameras(YearUnit unit, Goal goal)
    {
        // Steering is read from the ground under the finger, so the camera must not follow a swerve: it would feed on itself.
        var dolly = new Node("Dolly");
        dolly.Add(new Tracker(() => dolly.Position = Vector3.Forward * unit.Leader.Node.Position.Z));
        var chase = new Node("Chase view");
        chase.Add(new VirtualCamera { Follow = dolly, FollowOffset = new(0, 6.8f, -8.4f), Damping = 0.08f, FieldOfView = 64 });
        chase.Euler = new(23, 0, 0);
        new Node("Views").Add(new CameraController { battleCameras = [chase.Add(new CameraID(WhichCamera.Battle_View))] });

        var duel = new Node("Duel view") { Position = YearCourse.Arena + new Vector3(2.6f, 9.5f, -14.5f), Active = false };
        duel.LookAt(YearCourse.Arena + new Vector3(0, 1.6f, 0.2f));
        duel.Add(new VirtualCamera { FieldOfView = 54, BlendTime = 0.6f });
        goal.OnReached += duel.Show;
    }
}
