/*
 * Stages the fight at the goal as chained routines. Goal calls Attack or Lose; either one has a
 * pet shoot, waits for the hit, plays the losers' and winners' reactions in Aftermath, and raises
 * OnDecided last. The boss's own model comes from LoadForm, which must have run before a fight
 * starts; OnStart sees to that, and a boss button can call it again.
 */
namespace Florvane.Game;

/// <summary>The pet that waits at the goal. It shoots the runner down, or is shot down.</summary>
public sealed class YearBoss : Component
{
    const float Enlargement = 1.4f, WindUp = 0.3f, TrainerFallsFirst = 0.2f, BeforeCheering = 1;

    public static YearBoss Instance { get; private set; } = null!;
    /// <summary>
    /// Static, so the chosen boss survives a reload of the scene and OnStart loads it again.
    /// </summary>
    public static int PetIndex { get; set; } = 4;

    public PetModel petModel { get; private set; } = null!;

    static YearUnit yearUnit => YearUnit.Instance;
    static YearPlayer yearPlayer => yearUnit.player;
    static YearEnemy yearEnemy => yearUnit.enemy;
    ProjectileUtils Launcher => Node.Get<ProjectileUtils>();

    /// <summary>Raised when the fight is over, with whether the runner won it.</summary>
    public event Action<bool>? OnDecided;

    /// <summary>
    /// The pet must be an element of Pets, because its index there is what OnStart uses later.
    /// </summary>
    public void LoadForm(PetData petData)
    {
        PetIndex = Array.IndexOf(PetDataManager.Instance.Pets, petData);
        // There is no earlier model on the first call. On later ones it is hidden before its
        // replacement is attached.
        if (petModel is not null) PetManager.Instance.HidePet(petModel);
        petModel = PetManager.Instance.InstancePet(petData.Name, PetData.MaxLevel)!;
        petModel.Node.AttachTo(Node);
        petModel.Node.LocalScale *= Enlargement;
        petModel.PlayAnimation(petModel.Idle);
        Launcher.Init(petModel.projectilePoint);
    }

    /// <summary>
    /// Named from the boss's side: Attack ends with the runner beaten, Lose with the boss beaten.
    /// </summary>
    public void Attack() => StartRoutine(Win());

    public void Lose() => StartRoutine(Fall());

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => LoadForm(PetDataManager.Instance.Pets[PetIndex]);

    IEnumerable<Wait> Win()
    {
        // With a trainer in play the shot goes to the trainer, otherwise to the pet itself.
        yield return Wait.For(Shoot(petModel, YearUnit.HavePlayer ? yearPlayer.Node : yearUnit.Node));
        yield return Wait.For(Aftermath(yearPlayer.Dead, yearUnit.Dead, yearEnemy.PlayWin));
        OnDecided?.Invoke(false);
    }

    IEnumerable<Wait> Fall()
    {
        // The roles swap: the runner's pet shoots, and this node is the target.
        yield return Wait.For(Shoot(yearUnit.PetModel, Node));
        yield return Wait.For(Aftermath(yearEnemy.PlayLose, () => petModel.PlayAnimation(petModel.Die), yearPlayer.Win));
        OnDecided?.Invoke(true);
    }

    IEnumerable<Wait> Shoot(PetModel shooter, Node target)
    {
        // Idle follows when the attack animation ends, independently of the shot's flight.
        shooter.PlayAnimationAttack(shooter.SpecialAttack).OnEnd(() => shooter.PlayAnimation(shooter.Idle));
        yield return Wait.Seconds(WindUp);
        bool hasArrived = false;
        // Or a shot at the boss would fly tail first, aimed from the boss's own mouth.
        Launcher.Init(shooter.projectilePoint);
        Launcher.Shoot(shooter.projectilePoint.Position, target.Position + Vector3.Up, () => hasArrived = true);
        // The rest of the fight hangs on the launcher's callback: until it comes, nobody falls and
        // OnDecided is not raised.
        yield return Wait.Until(() => hasArrived);
    }

    /// <summary>
    /// With a trainer, the trainer falls at once, the pet 0.2 seconds later, and the other side
    /// cheers after 1 more second. Without one, only the pet falls, with no wait. The camera shakes
    /// last in both cases.
    /// </summary>
    static IEnumerable<Wait> Aftermath(Action trainerLoses, Action petFalls, Action trainerCheers)
    {
        if (YearUnit.HavePlayer)
        {
            trainerLoses();
            yield return Wait.Seconds(TrainerFallsFirst);
            petFalls();
            yield return Wait.Seconds(BeforeCheering);
            trainerCheers();
        }
        else petFalls();
        CameraController.Instance.Shake();
    }
}
