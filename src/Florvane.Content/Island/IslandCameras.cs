namespace Florvane.Content;

/// <summary>The views that follow the player over the island.</summary>
public static class IslandCameras
{
    public const float FieldOfView = 55;

    /// <summary>A station's close-up takes over from the orbit, and a ceremony from the close-up.</summary>
    public const int CloseUpRank = 20, CeremonyRank = 30;

    const int OrbitRank = 11;
    const float Damping = 0.18f, WidestSwing = 45;

    public static Vector3 Offset => new(0, 12.8f, -13.2f);

    /// <summary>Well over the player's head, so that most of the view is the way ahead.</summary>
    static Vector3 Aim => new(0, 3.5f, 0);

    /// <summary>Builds them all, and gives the one that the drag pad swings.</summary>
    public static FreeLookCamera Build(Node parent, Player player, EggsHatchArea hatchery)
    {
        var focus = parent.Child("Camera focus").Add(new TargetGroup { Targets = [new(player.Node), new(hatchery.Node, weight: 0)] });
        var pull = focus.Node.Add(new HatchAreaViewCamera { targetGroup = focus });
        var hatchPad = hatchery.Node.Get<InteractArea>();
        hatchPad.OnPlayerEnter += pull.ActiveView;
        hatchPad.OnPlayerExit += pull.DisableView;

        var orbit = parent.Child("Orbit camera").Add(new FreeLookCamera
        {
            Follow = focus.Node,
            LookOffset = Aim,
            FieldOfView = FieldOfView,
            Rank = OrbitRank,
            Damping = Damping,
            BottomRing = new(14, 9),
            MiddleRing = new(-Offset.Z, Offset.Y),
            TopRing = new(11, 19),
        });
        orbit.Node.Add(new FreeCameraLookController { xAxis = new(-WidestSwing, WidestSwing), yAxis = new(0, 1) });
        Follower(WhichCamera.RunAndUpgrade);
        Follower(WhichCamera.Run_PetLand);
        return orbit;

        void Follower(WhichCamera id)
        {
            var node = parent.Child($"{id}");
            node.Forward = Aim - Offset;
            node.Add(new VirtualCamera { Follow = player.Node, FollowOffset = Offset, FieldOfView = FieldOfView, Damping = Damping });
            node.Add(new CameraID(id));
        }
    }

    /// <summary>A fixed view, hidden until its station wants it. Both points are the parent's own.</summary>
    public static Node CloseUp(Node parent, string name, Vector3 from, Vector3 at, int rank = CloseUpRank)
    {
        var node = parent.Child(name, from);
        node.LocalRotation = Quaternion.LookRotation(at - from);
        node.Hide();
        node.Add(new VirtualCamera { FieldOfView = 50, Rank = rank, BlendTime = 0.7f });
        return node;
    }
}
