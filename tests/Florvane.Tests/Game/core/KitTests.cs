/*
 * Tests small building blocks of the game one at a time: state machine, singleton, pet model,
 * timer, object pool, slow motion, spring, event channel and grid. The tests share nothing but the
 * prepared game, which xUnit creates anew for each case and which Dispose ends. Where time
 * matters, game.Wait advances the simulation, so results depend on game time and not on the speed
 * of the machine.
 */
namespace Florvane.Tests;

public sealed class KitTests : IDisposable
{
    readonly GameDriver game = GameDriver.Prepared();

    enum Door { Shut, Open, Locked, Missing }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_machine_leaves_then_enters_and_heeds_vetoes_unless_it_is_forced()
    {
        List<string> steps = [];
        var door = new Node("Door").Add(new DoorMachine
        {
            _states = [new DoorState(Door.Shut, steps), new DoorState(Door.Open, steps), new DoorState(Door.Locked, steps)],
        });
        door.InitStates();
        door.ForceToStartState();
        // Changing to the state already held logs nothing. The move to Locked is allowed, the next
        // one to Open is refused because Locked has CanExitState false, and ForceToState then goes
        // through regardless. The five expected lines therefore hold no trace of the first and
        // third calls.
        door.ChangeState(Door.Shut);
        door.ChangeState(Door.Locked);
        door.ChangeState(Door.Open);
        door.ForceToState(Door.Open);

        Assert.Equal(["enter Shut", "exit Shut for Locked", "enter Locked", "exit Locked for Open", "enter Open"], steps);
        Assert.EndsWith(" state machine not contains : Missing",
            Assert.Throws<InvalidOperationException>(() => door.ChangeState(Door.Missing)).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_singleton_outlives_its_scene_and_a_later_copy_removes_itself(bool reachedWhileBuilding)
    {
        Scenes.Add(new("Copy", () => new Node("Copy").Add(new PetManager())));
        var first = reachedWhileBuilding ? World.Build(() => PetManager.Instance) : PetManager.Instance;
        Scenes.Load("Copy");
        // The scene brings its own PetManager; after this step that copy must be gone and the
        // first instance must be the one left.
        game.Step();

        Assert.Same(first, Assert.Single(Scenes.FindAll<PetManager>()));
    }

    [Fact]
    public void A_pet_model_without_an_animation_player_says_so_and_plays_nothing()
    {
        var shape = PetManager.Instance.InstancePet("Bizun", 1)!;
        // All clips are copied from a real pet, so the animation player is the one thing this
        // model lacks.
        var stuffed = new Node("Stuffed").Add(new PetModel
        {
            Idle = shape.Idle,
            Runing = shape.Runing,
            Walk = shape.Walk,
            Die = shape.Die,
            NormalAttack = shape.NormalAttack,
            SpecialAttack = shape.SpecialAttack,
            projectilePoint = new("Projectile Point"),
            HpPoint = new("Hp Point"),
        });

        Assert.Null(stuffed.PlayAnimation(stuffed.Idle));
        Assert.Contains(game.Lines, line => line.Level == LogLevel.Error && line.Text.StartsWith("Stuffed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_timer_calls_after_each_loop_and_a_killed_one_never_again()
    {
        List<double> calls = [];
        // The first timer ends its loops at 1 + 0.5 = 1.5, then 2 and 2.5, and the final callback
        // adds a second 2.5. The other would first call at 4 seconds, inside the second wait, so
        // its absence shows that KillAll worked.
        ToviTimerManager.Create().SetDelay(1).SetDuration(0.5f).SetLoop(3).OnComplete(Note).OnFinalComplete(Note).Play();
        ToviTimerManager.Create().SetDuration(4).SetLoop(-1).OnComplete(Note).Play();
        game.Wait(3);
        ToviTimerManager.KillAll();
        game.Wait(3);

        Assert.Equal([1.5, 2, 2.5, 2.5], calls);

        void Note() => calls.Add(Math.Round(Time.Now, 1));
    }

    [Fact]
    public void A_pooled_object_that_came_back_early_is_not_taken_from_its_next_user()
    {
        var shot = ToviPoolManager.SpawnObject(ToviPoolManager.Object_RunBullet);
        // A return is booked for one second later, but the next line returns the shot at once and
        // it is handed out again. When the booked return falls due, it must leave the new user's
        // shot active.
        ToviPoolManager.DeSpawnObject(shot, 1);
        ToviPoolManager.DeSpawnObject(shot);
        Assert.Same(shot, ToviPoolManager.SpawnObject(ToviPoolManager.Object_RunBullet));
        var effect = ToviPoolManager.SpawnImpactCoin(1);
        // With time stopped the impact effect must still go back after its second, so the pool's
        // delay does not follow Time.Scale.
        Time.Scale = 0;
        game.Wait(1.1f);

        Assert.Equal((true, false), (shot.Active, effect.Active));
    }

    [Fact]
    public void The_end_of_a_slow_motion_leaves_time_stopped_under_an_ad()
    {
        SlowMotionController.Instance.SlowMotionForSpecialSkill();
        // Time is stopped while a slow motion is already running, and another is requested on top.
        // When both have run out, neither may put the scale back to 1.
        Time.Scale = 0;
        SlowMotionController.Instance.MakeSlowmotion();
        game.Wait(2);

        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.99995f, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_spring_is_the_same_at_any_frame_rate_and_overshoots_only_when_underdamped(float damping, bool overshoots)
    {
        float pos = 0, vel = 0, leapPos = 0, leapVel = 0, furthest = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            SpringUtils.Step(ref pos, ref vel, 1, 5, damping, 1 / 60f);
            furthest = MathF.Max(furthest, pos);
        }
        // One step of 2 seconds covers the same time as the 120 frames of 1/60 above, so a
        // solution independent of frame rate ends with the same position and velocity. Damping
        // 0.99995 tests the narrow zone just below critical, where no overshoot may show.
        SpringUtils.Step(ref leapPos, ref leapVel, 1, 5, damping, 2);

        Assert.Equal(leapPos, pos, 0.001f);
        Assert.Equal(leapVel, vel, 0.001f);
        Assert.Equal(1, pos, 0.1f);
        Assert.Equal(overshoots, furthest > 1);
    }

    [Theory]
    [InlineData(0, 0.5f, 3)]
    [InlineData(5, 0.3f, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(5, 2, 0)]
    public void A_spring_that_cannot_move_takes_the_identity_step(float frequency, float damping, float deltaTime)
    {
        var step = SpringUtils.CalcDampedSpringMotionParams(deltaTime, frequency, damping);
        float[] coefficients = [step.m_posPosCoef, step.m_posVelCoef, step.m_velPosCoef, step.m_velVelCoef];
        // Coefficients 1, 0, 0, 1 keep position and velocity as they are. The cases reach this by
        // a frequency of 0 or by a time step of 0.
        Assert.Equal([1, 0, 0, 1], coefficients, (expected, actual) => MathF.Abs(expected - actual) < 1e-6f);
    }

    [Fact]
    public void A_receiver_hears_a_channel_once_however_often_it_was_enabled()
    {
        var channel = new EventBase();
        int heard = 0;
        var receiver = new Node("Receiver").Add(new EventReiceiver(channel));
        receiver.OnEventFire += () => heard++;
        // The first Fire finds the receiver disabled and must go unheard. After it is enabled
        // again, the trigger fires the channel as it is added; a subscription left over or doubled
        // would make the count 2 or more.
        receiver.Enabled = false;
        channel.Fire();
        receiver.Enabled = true;
        new Node("Trigger").Add(new EnableTriggerEvent(channel));

        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_grid_is_centred_and_stacks_upwards()
    {
        var grid = new Node("Grid").Add(new ToviGridEdit());
        var cells = Enumerable.Range(0, 26).Select(_ => grid.Node.Child("Cell")).ToList();
        grid.Sort();

        // The cells lie five to a row, half a unit apart, from -1 to 1. Index 4 ends the first
        // row, 24 ends the fifth, and 25 starts a new layer one unit higher above cell 0.
        Assert.Equal([new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 1, 1)],
            new[] { 0, 4, 24, 25 }.Select(index => cells[index].LocalPosition));
    }

    sealed class DoorMachine : ToviStateMachine<Door, DoorMachine>;

    sealed class DoorState(Door key, List<string> steps) : ToviStateBehaviour<Door, DoorMachine>
    {
        public override Door KEY => key;
        public override bool CanExitState => key != Door.Locked;

        public override void OnEnterState() => steps.Add($"enter {key}");

        /// <summary>
        /// The machine has already switched CurrentState when the old state is told to leave, so
        /// this logs the state being entered.
        /// </summary>
        public override void OnExitState() => steps.Add($"exit {key} for {Owner.CurrentState}");
    }
}
