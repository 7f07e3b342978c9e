/*
 * Builds the obstacles from shared static meshes. Spikes, Roller, Spinner and Turret each return a
 * Piece, which creates its nodes only when it is called with a stretch. All four pass through
 * Hurt, which gives a node its tag, trigger box and DamageObstacle; the turret also gets a gun and
 * a single rocket of its own from BuildRocket.
 */
namespace Florvane.Content;

/// <summary>What hurts on a track. All of it is dark iron with hot tips, like nothing that can be picked up.</summary>
public static class Dangers
{
    /// <summary>How far a turret's rocket flies before the next shot takes it back.</summary>
    public const float RocketRange = RocketSpeed * RocketInterval;

    /// <summary>
    /// A rocket covers 11 * 1.8 = 19.8 units between two shots. RocketRange follows from these two,
    /// and with it the painted lane and the loudness of a shot, so a change to either moves them
    /// all.
    /// </summary>
    const float RocketSpeed = 11, RocketInterval = 1.8f, ArmLength = 1.35f, SpinSpeed = 170;

    static readonly Color Red = 0xF0413E, Iron = 0x4A4570, Yellow = 0xFFD23F, Warning = 0xFF7F70;

    /// <summary>
    /// Parts must stand above the meshes that add them, since static initialisers run in order:
    /// Spike before Mine and SpikedLog, Mine before MineOnPlate and Rotor. Otherwise the part would
    /// still be null.
    /// </summary>
    static Mesh Spike { get; } = new MeshBuilder("spike").Cone(0.18f, 0.44f, Red, sides: 6).FadeTo(Yellow).Glowing(0.5f).Build();

    /// <summary>
    /// One spike on top, five tilted out by 48 degrees, and seven just below the level at 95.
    /// </summary>
    static Mesh Mine { get; } = new MeshBuilder("mine")
        .Ball(0.52f, Iron.Darker(0.35f), sides: 12).FadeTo(Iron.Lighter(0.15f))
        .Add(Spike).At(0, 0.45f, 0)
        .Add(Spike).Turned(48, 0, 0).At(0, 0.3f, 0.33f).Around(5)
        .Add(Spike).Turned(95, 0, 0).At(0, -0.04f, 0.45f).Around(7, startDegrees: 25)
        .Build();

    static Mesh MineOnPlate { get; } = new MeshBuilder("mine on a plate")
        .Cylinder(0.72f, 0.16f, Yellow, sides: 16, bevel: 0.04f).Striped(Iron, 16)
        .Add(Mine).At(0, 0.62f, 0)
        .Build();

    /// <summary>
    /// Built upright around its middle and then laid across the track. Four rings of spikes stand
    /// 0.8 apart, and three more fill the gaps between them, turned by 45 degrees so that the
    /// spikes alternate.
    /// </summary>
    static Mesh SpikedLog { get; } = new MeshBuilder("spiked log")
        .Group(log => log
            .Cylinder(0.38f, 3.1f, Iron, sides: 12, bevel: 0.08f).At(0, -1.55f, 0)
            .Add(Spike).Turned(90, 0, 0).At(0, -1.2f, 0.32f).Around(4).Row(4, 0, 0.8f, 0)
            .Add(Spike).Turned(90, 0, 0).At(0, -0.8f, 0.32f).Around(4, startDegrees: 45).Row(3, 0, 0.8f, 0))
        .Turned(0, 0, 90)
        .Build();

    /// <summary>
    /// The posts stand at 1.65 on either side, just beyond the log's ends at 1.55.
    /// </summary>
    static Mesh LogStand { get; } = new MeshBuilder("log stand")
        .Taper(0.3f, 1, 0.24f, 0.4f, 1, Yellow).At(1.65f, 0, 0).Mirrored()
        .Ball(0.2f, Red).At(1.68f, 1, 0).Mirrored()
        .Build();

    static Mesh Rotor { get; } = new MeshBuilder("rotor")
        .Cylinder(0.45f, 0.25f, Iron, bevel: 0.06f)
        .Cylinder(0.24f, 1.1f, Yellow).Striped(Iron, 10)
        .Ball(0.3f, Red).At(0, 1.2f, 0)
        .Box(ArmLength * 2, 0.18f, 0.18f, Iron, bevel: 0.04f).At(0, 0.6f, 0)
        .Add(Mine).At(ArmLength - 0.2f, 0.7f, 0).Scaled(0.72f).Mirrored()
        .Build();

    /// <summary>
    /// The ring starts 0.05 beyond the end of the arm and grows with ArmLength.
    /// </summary>
    static Mesh SpinMark { get; } = new MeshBuilder("spin mark")
        .Disc(ArmLength + 0.35f, Warning, sides: 24, hole: ArmLength + 0.05f).Striped(Color.White, 12).At(0, 0.015f, 0)
        .Build();

    static Mesh Carriage { get; } = new MeshBuilder("turret carriage")
        .Cylinder(0.8f, 0.22f, Yellow, sides: 16, bevel: 0.05f).Striped(Iron, 16)
        .Dome(0.66f, 1.15f, Iron.Darker(0.3f), sides: 12).At(0, 0.22f, 0).FadeTo(Iron.Lighter(0.15f))
        .Cylinder(0.05f, 0.45f, Iron).At(0, 1.3f, 0)
        .Ball(0.13f, Red).At(0, 1.8f, 0).Glowing()
        .Build();

    /// <summary>
    /// The barrel points along z. The dark disc lies 0.01 in front of its end, or the end would
    /// cover it.
    /// </summary>
    static Mesh Barrel { get; } = new MeshBuilder("turret barrel")
        .Cylinder(0.34f, 1, Red, sides: 12).Turned(90, 0, 0)
        .Torus(0.34f, 0.1f, Yellow).Turned(90, 0, 0).At(0, 0, 1)
        .Disc(0.27f, 0x1D1838).Turned(90, 0, 0).At(0, 0, 1.01f)
        .Build();

    /// <summary>
    /// Built nose up, then turned so that the nose leads along z, the way the barrel points.
    /// </summary>
    static Mesh Rocket { get; } = new MeshBuilder("rocket")
        .Group(rocket => rocket
            .Cylinder(0.26f, 0.7f, Iron).At(0, -0.45f, 0)
            .Dome(0.27f, 0.5f, Red).At(0, 0.25f, 0)
            .Box(0.07f, 0.36f, 0.3f, Yellow).At(0, -0.5f, 0.36f).Around(4, startDegrees: 45))
        .Turned(90, 0, 0)
        .Build();

    static EffectTemplate Exhaust { get; } = new("Exhaust", new Emitter(ParticleArt.Puff)
    {
        Rate = 28,
        Life = 0.45f,
        Speed = 0.4f,
        Size = (0.45f, 0.7f),
        SizeOverLife = Envelope.Pop,
        ColorOverLife = new(0xFFC24A, Color.White, Color.White),
    });

    /// <summary>A spiked ball that fills one lane. <paramref name="at"/> is a share of the stretch.</summary>
    public static Piece Spikes(float lane, float at = 0.5f) => stretch =>
    {
        // With the default share of 0.5, a stretch 20 long has the ball at 10.
        var spikes = stretch.Place("Spikes", stretch.Length * at, lane);
        spikes.AddModel(MineOnPlate, Material.Figure, shadow: true);
        Hurt(spikes, new(1, 1, 0.8f));
    };

    /// <summary>A rolling log that leaves only the lane opposite to <paramref name="side"/> open.</summary>
    public static Piece Roller(float side, float at = 0.5f) => stretch =>
    {
        var roller = stretch.Place("Roller", stretch.Length * at, side * 0.68f);
        roller.AddModel(LogStand, Material.Figure, shadow: true);
        // The axle is tipped so that the log's node has its upright across the road. The component
        // that turns the spinner's arm flat thus makes the log roll.
        var axle = roller.Child("Axle", new(0, 0.75f, 0));
        axle.LocalEuler = new(0, 0, 90);
        var spinning = axle.Child("Log");
        spinning.Add(new moveObstacle { speed = SpinSpeed });
        // The model is turned back by the axle's 90 degrees, or the log would stand on end.
        spinning.AddModel(SpikedLog, Material.Figure, shadow: true).Node.LocalEuler = new(0, 0, -90);
        // The box goes on the roller and not on the turning log, so it stays level while the log
        // rolls.
        Hurt(roller, new(3.2f, 1.1f, 0.7f));
    };

    /// <summary>Two spiked balls on a turning arm.</summary>
    public static Piece Spinner(float lane, float at = 0.5f) => stretch =>
    {
        var spinner = stretch.Place("Spinner", stretch.Length * at, lane * 0.85f);
        spinner.AddModel(SpinMark, Material.Ground);
        // Hurt is given the rotor itself, so the box sweeps around with the arm. The ground mark
        // belongs to the spinner and stays still.
        var rotor = spinner.AddModel(Rotor, Material.Figure, shadow: true).Node;
        // A spinner on a negative lane turns the other way, which makes the two sides mirror each
        // other.
        rotor.Add(new moveObstacle { speed = lane < 0 ? -SpinSpeed : SpinSpeed });
        Hurt(rotor, new(ArmLength * 2, 1.1f, 0.35f));
    };

    /// <summary>A turret at the end of a straight stretch, which fires down its painted lane.</summary>
    public static Piece Turret(float lane, float delay = 0) => stretch =>
    {
        const float MuzzleHeight = 0.8f, Recoil = 0.4f;
        float place = stretch.Length - 2;
        // The paint ends at the turret and starts 19.8 before it. As the turret stands 2 before
        // the end, a stretch must be at least 21.8 long for the paint to start within it.
        stretch.Paint(place - RocketRange, place, lane, width: 1.1f, Warning, Warning.Lighter(0.35f));
        var turret = stretch.Place("Turret", place, lane);
        // Turned to face the runner, so from here on the turret's own z points back down the
        // stretch.
        turret.Rotate(new(0, 180, 0));
        turret.AddModel(Carriage, Material.Figure, shadow: true);
        Hurt(turret, new(1.1f, 1.2f, 1.1f));

        // The barrel is 1 long and starts at 0.1, so its mouth is at 1.1 and the rocket starts
        // just inside it. MuzzleHeight keeps the two in line.
        var muzzle = turret.Child("Muzzle", new(0, MuzzleHeight, 1));
        var barrel = turret.AddModel(Barrel, Material.Figure, new(0, MuzzleHeight, 0.1f)).Node;
        // The recoil is played on the barrel alone: it swells by 0.4 across and shortens by 0.4
        // along its length, while the carriage keeps still. The delay lets turrets fire out of
        // step.
        var gun = turret.Add(new GunRocket
        {
            rocketBullet = BuildRocket(turret),
            spawnPoint = muzzle,
            muzzleAnimationTween = barrel.Add(new TweenPlayer(static node => node.PunchScale(new(Recoil, Recoil, -Recoil), 0.4f))),
            Force = RocketSpeed,
            shotRate = RocketInterval,
            delay = delay,
        });
        var smoke = Fx.Poof.Idle(muzzle, scale: 0.5f);
        gun.OnShoot += () =>
        {
            // Falls from 1 at the turret to 0 at twice the rocket's range, 39.6: at 9.9 away it is
            // 0.75, at 19.8 it is 0.5. It serves as the volume of the shot.
            float nearness = 1 - Vector3.Distance(turret.Position, Player.Instance.Node.Position) / (RocketRange * 2);
            // From 39.6 on, the shot gets neither smoke nor sound here.
            if (nearness <= 0) return;
            smoke.Play();
            SoundManager.Instance.PlayOneShot("rocket_launch", nearness);
        };
    };

    /// <summary>
    /// The turret has this one rocket, which its gun fires again and again. Without gravity it does
    /// not sink on its way down the lane, and as a trigger it reports a touch without pushing
    /// anything.
    /// </summary>
    static RocketBullet BuildRocket(Node turret)
    {
        var rocket = turret.Child("Rocket");
        rocket.AddModel(Rocket, Material.Figure, shadow: true);
        Exhaust.Playing(rocket, new(0, 0, -0.6f));
        rocket.Add(new Body { UseGravity = false });
        rocket.Add(new SphereCollider { Radius = 0.28f, IsTrigger = true });
        return rocket.Add(new RocketBullet());
    }

    // The boxes are a little smaller than the models, so a near miss is a miss.
    static void Hurt(Node node, Vector3 size)
    {
        // Node must have its origin at the foot of the obstacle: the box is raised by half its
        // height, so one 1.1 tall reaches from 0 to 1.1. Being a trigger, it does not block the
        // runner's way.
        node.Tag = Tags.OBSTACLE;
        node.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0), IsTrigger = true });
        node.Add(new DamageObstacle());
    }
}
