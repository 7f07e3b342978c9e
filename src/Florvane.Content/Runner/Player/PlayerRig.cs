/*
 * Assembles the runner as one tree of nodes: body, collector, skins, companion, magnet, stacks,
 * effects and arrows. Build makes the skins and the companion first, because the Player component
 * takes them in its initializer, and it needs a finished RunHud for the magnet's icon and the
 * health dots. The helpers each build one branch below the root and return the component or node
 * that Player holds. Jump sounds and dust are tied to Player's events last.
 */
namespace Florvane.Content;

/// <summary>The trainer with all that it carries, and the companion.</summary>
public static class PlayerRig
{
    const float BodyRadius = 0.35f, BodyHeight = 1.7f;

    static Mesh Pointer { get; } = new MeshBuilder("direction arrow")
        .Slab(Outlines.Of(0, 1.45f, -0.36f, 1, 0, 1.12f, 0.36f, 1), 0.04f, Color.White).At(0, 0.03f, 0).Glowing()
        .Build();

    public static Player Build(RunHud hud)
    {
        var root = new Node("Player") { Tag = Tags.PLAYER, Layer = Layers.PLAYER };
        AddBody(root, isTrigger: false);
        // The collector is a second capsule of the same size, but a trigger, so pickups can be
        // sensed while the root's own capsule stays solid.
        AddBody(root.Child("Collector"), isTrigger: true).Add(new CollectPlayer());
        // With no angular speed the agent leaves the runner's facing alone.
        root.Add(new NavAgent { AngularSpeed = 0 });
        root.Add(new HorizontalInput());
        root.Add(new PlayerGrassInteract { player = root });
        root.Add(new FootTrail { fx = Fx.JumpTrail.Playing(root, new(0, 0.3f, 0)).Node });

        var skins = People.BuildSkins(root);
        var pet = BuildPet(root);
        var player = root.Add(new Player
        {
            _states = States(),
            Pet = pet,
            PetPoint = root.Child("Pet Point", pet.Node.LocalPosition),
            PetPerfectPoint = root.Child("Pet Follow Point"),
            PlayerSkinController = skins,
            SplineProjector = root.Add(new SplineProjector { Target = new("Path Point") }),
            followPathTarget = root.Child("Run Direction"),
            cameraOrbit = root.Child("Camera Orbit"),
            TurnSpeed = 18,
            PlayerMagnet = BuildMagnet(root, hud.MagnetIcon),
            itemStack = root.Child("Pack", new(0, 1.5f, 0)).Add(new ItemStack()),
            ShooterStack = BuildBallStack(root),
            CollectMaterialPop = BuildPops(root.Child("Gains", new(0, 2.2f, 0))),
            dropText = FloatingNumbers.Loss(root),
            DotsHealthBar = hud.HealthDots,
            hitFx = Fx.Hit.Idle(root),
            skinChangeFx = Fx.SkinChange.Idle(root),
            shield = ShieldBubble.Build(root),
            DirectionArrow = BuildDirectionArrow(root),
            Arrow = BuildGuideArrow(root),
        });

        var dust = Fx.Dust.Idle(root);
        player.OnJumpStart += () => Puff("jump_pad");
        player.OnJumpEnd += () => Puff("jump_land");
        return player;

        void Puff(string sound)
        {
            dust.Play();
            SoundManager.Instance.PlayOneShot(sound);
        }
    }

    /// <summary>
    /// PlayerJump serves twice with different figures. A jump rises 12² / (2 × 18) = 4 and lasts
    /// 1.33 s, while Fly starts at 5 against a gravity of 2, rises 6.25 and lasts 5 s on level
    /// ground.
    /// </summary>
    static ToviStateBehaviour<PlayerState, Player>[] States() =>
    [
        new PlayerIdle(),
        new PlayerRun(),
        new PlayerJump { jumpSpeed = JumpPads.LaunchSpeed, gravity = JumpPads.Gravity },
        new PlayerJump(PlayerState.Fly) { jumpSpeed = 5, gravity = -2 },
        new PlayerShootBattle(),
        new PlayerRunDead(),
        new PlayerStartEnterUpgradeLand(),
        new PlayerInUpgradeMode(),
        new PlayerInPetIsLand(),
        new PlayerInBattle(),
    ];

    /// <summary>
    /// The capsule's centre is raised by half its height, 0.85, so the node's own position is at
    /// the feet.
    /// </summary>
    static Node AddBody(Node node, bool isTrigger)
    {
        node.Add(new Body { IsKinematic = true });
        var middle = Vector3.Up * BodyHeight / 2;
        node.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = middle, IsTrigger = isTrigger });
        return node;
    }

    // At the start the trainer faces the camera, so its right is the side on which the companion will run.
    static Pet BuildPet(Node player)
    {
        var root = AddBody(player.Child("Pet", new(1.25f, 0, 0.15f)), isTrigger: true);
        var running = new PetRuning { minDistance = 0.1f, smoothTime = 0.07f };
        root.Add(new PetReset());
        return root.Add(new Pet
        {
            _states = [new PetIdle(), running, new PetMovingToPetHouse(), new PetInPlacePetHouse()],
            modelHolder = root.Child("Model Holder").Add(new LowFlight()).Node,
        });
    }

    static PlayerMagnet BuildMagnet(Node root, Node icon) => root.Add(new PlayerMagnet
    {
        magnetCenterPoint = root.Child("Magnet", new(0, 1, 0.6f)),
        magnetIcon = icon,
        magnetRadius = 6,
        smoothTime = 0.05f,
    });

    /// <summary>
    /// Carried balls are 0.72 × 0.5 = 0.36 across, a little more than either spacing, so neighbours
    /// in the stack touch.
    /// </summary>
    static ShooterStack BuildBallStack(Node root) => root.Child("Back", new(0, 0.85f, -0.55f)).Child("Balls").Add(new ShooterStack
    {
        itemPrefab = PickupTemplates.CarriedBall,
        xNumber = 2,
        spacingX = 0.34f,
        spacingY = 0.32f,
        pivot = new(0.5f),
    });

    /// <summary>
    /// Each item type gets its own floating text with its own icon, so a new ItemType value needs
    /// an icon but no change here.
    /// </summary>
    static CollectMaterialPop BuildPops(Node node) => node.Add(new CollectMaterialPop
    {
        materialTexts = Enum.GetValues<ItemType>().ToDictionary(type => type, type => FloatingNumbers.Gain(node, Icons.Of(type))),
        dollarText = FloatingNumbers.Gain(node, Icons.Coin),
    });

    static Node BuildDirectionArrow(Node root)
    {
        var arrow = root.AddModel(Pointer).Node;
        arrow.AddScaleSpring();
        return arrow;
    }

    /// <summary>
    /// The line and its path sit on the ribbon, which is also the rotator, so the ribbon can turn
    /// apart from the node that Player holds.
    /// </summary>
    static Node BuildGuideArrow(Node root)
    {
        var arrow = root.Child("Guide Arrow");
        var ribbon = arrow.Child("Ribbon");
        ribbon.Add(GuideResources.Line());
        return arrow.Add(new Arrow { rotator = ribbon, linePath = ribbon.Add(new LinePath()) }).Node;
    }
}
