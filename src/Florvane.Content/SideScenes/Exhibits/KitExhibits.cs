/*
 * Fills gallery booths with small live demonstrations of components. An entry of All ties the
 * names of the types on show and a string id to the method that sets the scene up. That method
 * puts pets, effects and components on the booth's Stage, then hangs controls on them through
 * Button, EachFrame or Keys. The class holds no state: what a control acts on is a local captured
 * by its lambda, so two booths share nothing through this class.
 */
namespace Florvane.Content;

/// <summary>The small parts of the kit that act on the world.</summary>
static class KitExhibits
{
    /// <summary>
    /// The body is an expression, so every read builds a new array of new Exhibit objects. A caller
    /// that compares exhibits by reference has to hold on to one result.
    /// </summary>
    public static Exhibit[] All =>
    [
        new([nameof(EnableTriggerEvent), nameof(EvenTester), nameof(EventReiceiver)], "exhibit_events", Events),
        new([nameof(EmojController), nameof(SoundOneShot)], "exhibit_feelings", Feelings),
        new([nameof(PlaySingleAnimation), nameof(FramAnimations), nameof(AnimationSolo)], "exhibit_poses", Poses),
        new([nameof(LookAtTarget), nameof(LineEffect), nameof(AttachHipSkin)], "exhibit_leash", Leash),
        new([nameof(DelayAction), nameof(DestroyObject), nameof(DestroyMeteor), nameof(Debug3DText)], "exhibit_lifetimes", Lifetimes),
        new([nameof(Bullet), nameof(ProjectileUtils), nameof(CollsionFlash)], "exhibit_shots", Shots),
        new([nameof(EnablePlaySound), nameof(AudioPlayOnEnable), nameof(AudioSourceItem)], "exhibit_sounds", Sounds),
    ];

    static void Events(Booth booth)
    {
        // The receivers, the beacon's trigger and the tester are joined only by this one instance.
        // A part given another EventBase would drop out of the demonstration.
        var channel = new EventBase();
        foreach (var (i, id) in ((string[])["Bizun", "Dragon", "Owl"]).Index())
        {
            // The index runs from 0 to 2, so x becomes -1.8, 0 and 1.8 and the row is centred.
            var pet = booth.Pet(id, 1, new((i - 1) * 1.8f, 0, 0)).Node;
            // Taken once, before any jump. Reading the position inside the handler would let a pet
            // drift when the event fires again in mid-jump.
            var home = pet.Position;
            pet.Add(new EventReiceiver(channel)).OnEventFire += () => pet.JumpTo(home, 1, 1, 0.45f);
        }
        var beacon = booth.Stage.AddModel(Ornaments.Lantern, at: new(0, 0, 2.5f)).Node.Add(new EnableTriggerEvent(channel)).Node;
        beacon.Hide();
        booth.Button(nameof(EvenTester.OnHit), booth.Stage.Add(new EvenTester(channel)).OnHit);
        booth.Button("Enable / Disable", () => beacon.Active = !beacon.Active);
    }

    static void Feelings(Booth booth)
    {
        var pet = booth.Pet("Hopsy", 8);
        // Derived from the pet's own health point, so the effects follow the size of the species:
        // a point 2 units up gives an offset of 1.6.
        var head = pet.HpPoint.LocalPosition * 0.8f;
        var emoji = pet.Node.Add(new EmojController
        {
            cryFx = Fx.Cry.Idle(pet.Node, head),
            heartFx = Fx.Hearts.Idle(pet.Node, head),
            happyFx = Fx.Happy.Idle(pet.Node, head),
        });
        booth.ViewFrom(distance: 9);
        // Booth hands out number keys in the order of these calls, so the four buttons answer to
        // 1, 2, 3 and 4.
        booth.Button(nameof(emoji.HearEmoj), emoji.HearEmoj);
        booth.Button(nameof(emoji.HappyEmoj), emoji.HappyEmoj);
        booth.Button(nameof(emoji.CryEmoj), emoji.CryEmoj);
        booth.Button(nameof(SoundOneShot), pet.Node.Add(new SoundOneShot("pet_hit", "egg_crack", "jump_pad")).Play);
    }

    static void Poses(Booth booth)
    {
        var runner = booth.Pet("Zapquill", 8, new(-1.7f, 0, -1));
        runner.Node.Add(new PlaySingleAnimation(new(runner.Runing)));
        var held = booth.Pet("Dragon", 8, new(0, 0, 2.2f));
        var frame = held.Node.Add(new FramAnimations { clip = held.SpecialAttack.Clip, t = 0.4f });
        var solo = booth.Pet("Molbo", 8, new(1.7f, 0, -1));
        var poser = solo.Node.Add(new AnimationSolo { Pose = solo.SpecialAttack, Idle = new(solo.Idle) });

        // With Horizontal held at 1, t grows by a half per second: from 0.4 it reaches 1 after 1.2
        // seconds, and the clamp holds it there.
        booth.EachFrame(() => frame.t = Maths.Clamp01(frame.t + Input.Horizontal * Time.Delta / 2));
        booth.Button(nameof(AnimationSolo), () => Replay(poser.Node));
        booth.Keys("A  D", "key_scrub");
    }

    static void Leash(Booth booth)
    {
        // A bare node that the follower moves. The bee is its child and only rides along; because
        // a parent is passed, Pet gives it a yaw of 0 instead of 180, so it faces the way the
        // flyer does.
        var flyer = booth.Stage.Child("Flyer");
        flyer.Add(new SplineFollower { Spline = Fixtures.Loop(booth.Stage, 2.6f), Speed = 2 });
        var bee = booth.Pet("Buzzle", 1, parent: flyer);
        var keeper = booth.Stage.Child("Keeper").Add(new LookAtTarget { Target = flyer }).Node;
        var trainer = Booth.Trainer(keeper, PlayerSkin.girl);
        // The line is strung between two points that move on their own: the trainer's ball holder,
        // which turns with the keeper, and the centre of the bee. The bee's centerPoint must not
        // be null, so another species here has to have one.
        booth.Stage.Child("Leash").Add(new LineRenderer { Width = 0.06f, Color = Palette.Red }).Node.Add(new LineEffect())
            .Init(trainer.BallHolder, bee.centerPoint!);

        var charm = booth.Stage.AddModel(CatchBall.Mesh, Material.Figure).Node.Add(new AttachHipSkin());
        charm.SetSkin(keeper.Child("Hip", new(-0.42f, 0.6f, 0)));
        booth.ViewFrom(distance: 15, pitch: 32);
        booth.Button("Unfold", () => charm.Node.GrowIn(0.4f).Eased(Ease.OutBack));
    }

    static void Lifetimes(Booth booth)
    {
        booth.Pet("Worm", 8, new(0, 0, 2));
        booth.Button(nameof(DelayAction), () =>
        {
            var egg = Drop(2);
            // Each press has its own egg, and the handler captures that one, so several can be
            // pending together. The confetti is a child of the stage and reads the egg's position
            // first; as a child of the egg it would go when the egg is destroyed.
            egg.Add(new DelayAction()).OnAction += () =>
            {
                Fx.Confetti.Playing(booth.Stage, egg.Position);
                egg.Destroy();
            };
        });
        booth.Button(nameof(DestroyObject), () => Drop(0).Add(new DestroyObject { m_DestroytTime = 1.5f }));
        booth.Button(nameof(DestroyMeteor), () => Drop(1).Add(new DestroyMeteor()));
        booth.Button(
            nameof(Debug3DText), () => ToviDebug.DebugText3D($"{Time.Frame}", Spot() + Vector3.Up * 2, Palette.Gold, 110, showTime: 2));

        Node Drop(int kind) => Fixtures.Pickup(booth.Stage, kind, Spot() + Vector3.Up * 3).Add(new Body { Floor = 0 }).Node;
        // A random point in a circle of radius 1.8 whose centre lies one unit nearer the camera.
        // The farthest z is -1 + 1.8 = 0.8, which keeps the drops clear of the worm at z = 2.
        static Vector3 Spot() => Rng.InsideUnitCircle.OnGround() * 1.8f + Vector3.Back;
    }

    static void Shots(Booth booth)
    {
        var element = ElementFx.Of(SkillType.Arcane);
        var shooter = booth.Pet("Owl", 8, new(-1, 0, -3.2f));
        var target = FighterRig.Build(booth.Stage, Team.Enemy, new(0.8f, 0, 3));
        booth.Pet("Molbo", 8, parent: target.Node);
        shooter.Node.LookAt(target.Node.Position);
        // Put off through Soon, because the rig and its Molbo have only just been added and their
        // components are not created yet.
        booth.Soon(() => target.SetupTestModel(damage: 1, health: 50));

        var launcher = shooter.Node.Add(new ProjectileUtils
        {
            bulletPrefab = new("Shot", shot => element.AddProjectile(shot).LocalScale = new(2)),
            impactFxPrefab = new("Burst", burst => element.Impact.Playing(burst, scale: 0.4f)),
            duration = 0.8f,
        });
        // Equips a node as a bullet. The collider is a trigger, so it reports contact without
        // pushing, and the body is kinematic without gravity, so the shooting routine alone
        // decides the path.
        Template<Bullet> bullets = new("Bullet", node =>
        {
            node.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
            node.Add(new Body { IsKinematic = true, UseGravity = false });
            node.Add(new CollsionFlash());
            return node.Add(new Bullet
            {
                model = element.AddProjectile(node),
                muzzleFx = Fx.BallGlow.Playing(node).Node,
                impactFx = element.Impact.Playing(node).Node,
            });
        });

        booth.Button(nameof(Bullet), () =>
        {
            var bullet = bullets.Instantiate(shooter.projectilePoint.Position, Quaternion.Identity, booth.Stage);
            bullet.ActiveMuzzleFx();
            // The muzzle effect gets 0.4 seconds before the flight starts. Mark is called inside
            // the delayed lambda, so the bullet aims at where the target stands then, not at where
            // it stood when the button was pressed.
            ToviUtils.DelayAction(bullet, 0.4f, () => bullet.StartRoutine(bullet.IE_Shoot(Team.Player, Mark(), speed: 9, null)));
        });
        booth.Button(nameof(ProjectileUtils), () => launcher.Shoot(shooter.projectilePoint.Position, Mark(), null));

        // A function and not a stored vector, so a target that has moved is still aimed at. From
        // the starting place it gives (0.8, 0.8, 3).
        Vector3 Mark() => target.Node.Position + Vector3.Up * 0.8f;
    }

    static void Sounds(Booth booth)
    {
        var clip = Resources.Get<AudioClip>("Sounds/collect_skin");
        var first = booth.Pet("Lumel", 8, new(-1.4f, 0, 0)).Node.Add(new EnablePlaySound("house_appear")).Node;
        var second = booth.Pet("Nimbry", 8, new(1.4f, 0, 0)).Node.Add(new AudioSource { Clip = clip }).Node;
        second.Add(new AudioPlayOnEnable());
        // Lives on the stage and not on a pet, so replaying either pet does not switch this source
        // off.
        var voice = booth.Stage.Add(new AudioSourceItem(booth.Stage.Add(new AudioSource())));
        booth.Button(nameof(EnablePlaySound), () => Replay(first));
        booth.Button(nameof(AudioPlayOnEnable), () => Replay(second));
        booth.Button(nameof(AudioSourceItem), () => voice.Play(clip, volume: 1, pitch: Rng.Range(0.7f, 1.5f)));
    }

    /// <summary>
    /// Turns a node off and on again so that components which act on being enabled do so once more.
    /// Hide has to come first, or the node would end up hidden; the growth starts last, when the
    /// node is visible.
    /// </summary>
    static void Replay(Node node)
    {
        node.Hide();
        node.Show();
        node.GrowIn(0.3f).Eased(Ease.OutBack);
    }
}
