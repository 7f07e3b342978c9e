/*
 * Builds the figures of the year-gate run and wires their effects to their events. The trainer
 * comes first, because the point that the pet follows is a child of the trainer's node. The rival
 * and the boss are placed relative to the arena, and the pet comes last, as it takes both
 * trainers. A tracker then keeps the pet's label and its side of the road up to date in every
 * frame.
 */
namespace Florvane.Content;

/// <summary>The pet and its trainer at the start, and the boss and the rival in the arena.</summary>
static class YearCast
{
    /// <summary>
    /// The gap between the top of the pet's model and its age label.
    /// </summary>
    const float LabelClearance = 0.55f;

    /// <summary>Builds all four, and gives the pet, which knows the trainers.</summary>
    public static YearUnit Build()
    {
        var trainer = Runner("Trainer", YearCourse.Start).Node;
        var mover = trainer.Add(new PlayerSimpleMoving());
        var player = trainer.Add(new YearPlayer { skinController = People.BuildSkins(trainer), simpleMoving = mover });
        var rival = FacingTheRoad("Rival", new(-2.7f, 0, 2.9f));
        BuildBoss();
        return BuildPet(player, rival.Add(new YearEnemy { enemySkin = People.BuildTrainers(rival) }));
    }

    static YearUnit BuildPet(YearPlayer player, YearEnemy enemy)
    {
        // The follower trails its point by well over a unit at full speed, so the point lies ahead.
        var place = player.Node.Child("Pet place", new(1.6f, 0, 0.7f));
        // With a trainer the pet begins at its follow point, so it has no distance to catch up.
        // Alone it takes the start itself.
        var body = Runner("Pet", YearUnit.HavePlayer ? place.Position : YearCourse.Start);
        var root = body.Node;
        root.Child("Models").Add(new SpringScale { frequency = 16, damping = 0.45f, hitForce = 4 });
        var label = root.WorldSign("Age", default, onTop: true);
        var unit = root.Add(new YearUnit
        {
            forms = [new(1), new(2), new(3)],
            nameText = label.Readout("", Lettering.Huge with { Size = 100 }, 760),
            simpleMoving = root.Add(new SimpleMoving()),
            followerPlayer = root.Add(new FollowerPlayer { target = place, minDistance = 0.2f }),
            mCollider = body,
            player = player,
            enemy = enemy,
        });
        root.Add(new Tracker(() =>
        {
            // Read in every frame, since a change of form can change the height. A world height
            // serves as a local one here, which holds while the pet's root stands unscaled at
            // height zero.
            label.LocalPosition = Vector3.Up * (unit.PetModel.HpPoint.Position.Y + LabelClearance);
            // The pet changes sides rather than run along the kerb.
            if (MathF.Abs(place.Position.X) > Road.HalfWidth - 0.6f) place.LocalPosition *= new Vector3(-1, 1, 1);
        }));

        var older = Fx.LevelUp.Idle(root);
        var younger = Fx.Poof.Idle(root, Vector3.Up * 0.6f);
        // Kept by the handler below between updates, so that it can tell growing from shrinking.
        // Going from 5 to 3 plays the younger effect and leaves 3 here, and going on to 4 plays
        // the older one. Level 0 counts as younger whatever came before.
        int shownLevel = unit.startLevel;
        unit.OnFormUpdate += () =>
        {
            (unit.level < shownLevel || unit.level == 0 ? younger : older).Play();
            shownLevel = unit.level;
        };
        return unit;
    }

    static void BuildBoss()
    {
        var root = FacingTheRoad("Boss", new(0.3f, 0, 3));
        var element = ElementFx.Of(SkillType.Fire);
        root.Add(new ProjectileUtils
        {
            bulletPrefab = new("Shot", shot =>
            {
                element.AddProjectile(shot).LocalScale = new(2.6f);
                SoundManager.Instance.PlayOneShot("power_shot");
            }),
            impactFxPrefab = new("Burst", burst =>
            {
                element.Impact.Playing(burst, scale: 0.5f);
                SoundManager.Instance.PlayOneShot("power_explosion");
            }),
            duration = 0.55f,
            ease = Ease.InSine,
        });

        // Made ahead and left idle, so that a win only has to play it.
        var confetti = Fx.Confetti.Idle(root, new(0, 1, 3), scale: 1.6f);
        root.Add(new YearBoss()).OnDecided += won =>
        {
            if (won) confetti.Play();
            SoundManager.Instance.PlayOneShot(won ? "Music_Win" : "Music_Lose");
        };
    }

    /// <summary>
    /// The sphere is tiny so that a runner touches one gate of a pair, and it sits one unit up,
    /// within the height of the panes. The agent has no turning speed, so it does not swing the
    /// node round.
    /// </summary>
    static Collider Runner(string name, Vector3 at)
    {
        var node = new Node(name) { Position = at };
        node.Add(new Body { IsKinematic = true });
        node.Add(new NavAgent { AngularSpeed = 0 });
        return node.Add(new SphereCollider { Radius = YearGates.RunnerRadius, Center = Vector3.Up });
    }

    /// <summary>
    /// The road runs forward from the start to the arena, so looking back means facing the runners.
    /// </summary>
    static Node FacingTheRoad(string name, Vector3 inArena) => new(name) { Position = YearCourse.Arena + inArena, Forward = Vector3.Back };
}
