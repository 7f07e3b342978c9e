/*
 * Lets a visitor try several ways of moving a figure, one booth for each. Most methods make a
 * figure, add the mover to its node and list the keys that the mover reads by itself.
 * Booth.Trainer picks the idle, run or jump clip by watching how its parent node moves, so the
 * movers here need not drive the trainer's clips. Limits on where a figure may go are laid on from
 * outside by a step that runs every frame.
 */
namespace Florvane.Content;

/// <summary>The schemes of movement that were tried for the trainer.</summary>
static class MovementExhibits
{
    /// <summary>
    /// The radius that KeepOnPlaza holds figures to, tied to the plaza's own constant so that the
    /// two cannot drift apart.
    /// </summary>
    const float Edge = GalleryPlaza.WalkableRadius;

    public static Exhibit[] All =>
    [
        new([nameof(PlayerMovment)], "exhibit_character", PathWalker),
        new([nameof(MovementForFreeLookAt)], "exhibit_free_look", FreeLook),
        new([nameof(PlayerMovement)], "exhibit_keyboard", Keyboard),
        new([nameof(PlayerGravity), nameof(PlayerModelRotate)], "exhibit_hop", Hopper),
        new([nameof(HorizontalMoving)], "exhibit_slide", Slider),
        new([nameof(CharacterControllerTest)], "exhibit_swipe", Swiper),
        new([nameof(LocomotionPlay)], "exhibit_locomotion", Locomotion),
    ];

    static void PathWalker(Booth booth)
    {
        var node = Figure(booth, PlayerSkin.scout, new(0, 0, -2.6f));
        var stick = HudControls.Joystick(booth.Screen);
        // Lifts the stick clear of the console, which starts at 150 and grows by one button row of
        // 104 and three key lines of 88, to 518. More controls here may call for a higher value.
        stick.Base.Bottom(690);
        var walker =
            node.Add(new PlayerMovment { path = Fixtures.Loop(booth.Stage, 2.6f), joystick = stick, halfRoadWith = 1, Speed = 3.5f });
        walker.OnLanding += Fx.Dust.Idle(node).Play;
        KeepOnPlaza(booth, node);
        booth.ViewFrom(distance: 17, pitch: 40);
        // Flips between two modes; any mode other than Free leads back to Free.
        booth.Button(nameof(walker.MovingMode), () =>
            walker.MovingMode = walker.MovingMode == PlayerMovingMode.Free ? PlayerMovingMode.PathFollowing : PlayerMovingMode.Free);
        booth.Button(nameof(walker.JumpAction), walker.JumpAction);
        booth.Keys("F", "key_fly");
        booth.Keys($"{Key.Space}", "key_jump");
        booth.Keys("A  D", "key_sidestep");
    }

    static void FreeLook(Booth booth)
    {
        var node = Figure(booth, PlayerSkin.knight);
        // With an angular speed of 0 the agent moves the figure without turning it.
        node.Add(new NavAgent { AngularSpeed = 0 });
        // The booth comes with a camera of its own. It is switched off so that it does not compete
        // with the free-look camera.
        booth.Camera.Enabled = false;
        booth.Stage.Child("Free look").Add(new FreeLookCamera { Follow = node, LookOffset = Vector3.Up, YAxis = 0.2f, FieldOfView = 50 });
        node.Add(new MovementForFreeLookAt
        {
            moveJoystick = Stick(0),
            freeLookJoystick = Stick(0.5f),
            moveSpeed = 5,
            freeLookSpeedX = 120,
            freeLookSpeedY = 1,
        });

        // Left is 0 or 0.5, giving each stick one half of the screen's width as its zone. The
        // halves do not overlap, so a touch belongs to one stick only.
        Joystick Stick(float left)
        {
            var half = booth.Screen.Layer("Half");
            half.AnchorMin = new(left, 0);
            half.AnchorMax = new(left + 0.5f, 1);
            var stick = HudControls.Joystick(half);
            stick.Zone = half;
            return stick;
        }
    }

    static void Keyboard(Booth booth)
    {
        var node = Figure(booth, PlayerSkin.girl);
        node.Add(new PlayerMovement { movementSpeed = 4 });
        KeepOnPlaza(booth, node);
        booth.ViewFrom(distance: 17, pitch: 40);
        booth.Keys("", "key_turn", Icons.Hand);
        booth.Keys("W A S D", "key_walk");
    }

    static void Hopper(Booth booth)
    {
        var root = booth.Stage.Child("Hopper");
        var model = root.Child("Model");
        // The trainer hangs on the model and not on the root, so its clips follow the model's own
        // movement: once the model is more than 0.05 up, the jump clip plays.
        Booth.Trainer(model, PlayerSkin.boy);
        root.Add(new PlayerGravity { model = model, rib = root.Add(new Body { Floor = 0, Mass = 1.6f }), haflRoadWidth = 2.2f });
        var turner = model.Add(new PlayerModelRotate { maxAngle = 45 });
        booth.EachFrame(() => turner.TurnState = Input.Horizontal);
        booth.Keys($"{Key.Space}", "key_jump");
        booth.Keys("A  D", "key_sidestep");
    }

    static void Slider(Booth booth)
    {
        const float Reach = 2.2f;
        var pet = booth.Pet("Brrim", 8).Node;
        booth.Stage.Add(new HorizontalMoving { target = pet });
        // The slide gets its limit here: after a drag the pet is brought back to within 2.2 of the
        // origin.
        booth.EachFrame(() => pet.Position = pet.Position.ClampedTo(Reach));
        booth.Keys("", "key_drag", Icons.Hand);
    }

    static void Swiper(Booth booth)
    {
        var node = Figure(booth, PlayerSkin.wizard);
        node.Add(new SplineFollower { Spline = Fixtures.Loop(booth.Stage, 2.6f), Speed = 3 });
        node.Add(new CharacterControllerTest());
        booth.ViewFrom(distance: 18, pitch: 45);
        booth.Keys("", "key_drag", Icons.Hand);
    }

    static void Locomotion(Booth booth)
    {
        var pet = booth.Pet("Mirrix", 8);
        var agent = pet.Node.Add(new NavAgent { Speed = 3.5f });
        pet.Node.Add(new BehaviorTree(new LocomotionPlay(pet.AnimationPlayer, new(pet.Idle, pet.Runing), agent)));
        booth.EachFrame(() =>
        {
            // A new destination needs both a finger that is free and a ray that meets the ground.
            // Otherwise the agent keeps the one it has. The behaviour tree above holds the same
            // agent.
            if (Ui.IsFingerFree && HitGroundUtl.HitGroundWithMainCamera(Input.PointerPosition, out var point)) agent.SetDestination(point);
        });
        booth.ViewFrom(distance: 15, pitch: 40);
        booth.Keys("", "key_send", Icons.Hand);
    }

    /// <summary>
    /// Returns the node to move, not the model. Movers must act on this node, since the trainer's
    /// clips are chosen from its motion.
    /// </summary>
    static Node Figure(Booth booth, PlayerSkin skin, Vector3 at = default)
    {
        var node = booth.Stage.Child("Trainer", at);
        Booth.Trainer(node, skin);
        return node;
    }

    /// <summary>
    /// Only the horizontal part is clamped and the height is put back, so jumping and flying still
    /// work. With a radius of 10, (12, 3, 0) would become (10, 3, 0).
    /// </summary>
    static void KeepOnPlaza(Booth booth, Node node) =>
        booth.EachFrame(() => node.Position = node.Position.Flat.ClampedTo(Edge) with { Y = node.Position.Y });
}
