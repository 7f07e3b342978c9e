/*
 * Joins a wild pet's model, labels, walking and interact area. The owner must call SetPointGroup
 * before the pet wanders and LoadModel before Level or PetName is read, since InBattleData is null
 * until then. While the area fills, its events switch the behaviour tree off and OnFrame turns the
 * pet to the player; a full area starts the catch through Gameplay.
 */
namespace Florvane.Game;

/// <summary>A wild pet. It wanders until the player stands by it, and then offers a catch.</summary>
public sealed class IsLandPet : Component
{
    /// <summary>
    /// With a two-second fill, 0.1 is passed after 0.2 seconds inside, so a player who only brushes
    /// past does not stop the pet.
    /// </summary>
    const float NoticeFill = 0.1f, TurnSpeed = 5;

    PointGroup pointGroup = null!;
    BehaviorTree behaviorTree = null!;
    LinearMixer? locomotion;

    public static event Action? OnCatched;

    public required Text levelText { get; init; }
    public required Text damageText { get; init; }
    public required Text healthText { get; init; }
    public required Node powerGroup { get; init; }
    public required Text timeText { get; init; }
    public required Node timeGroup { get; init; }
    public required Node ArrowTut { get; init; }

    public InteractArea interactArea { get; private set; } = null!;
    public NavAgent Agent { get; private set; } = null!;
    public InBattlePetData InBattleData { get; private set; } = null!;
    public CatchPetData CatchPetData { get; private set; } = null!;
    public PetModel? PetModel { get; private set; }
    public int Level => InBattleData.Level;
    public string PetName => InBattleData.Name;

    /// <summary>
    /// Built on first use, because a field initialiser cannot read timeText.
    /// </summary>
    Cooldown Cooldown => field ??= new(timeText);

    public static TimeSpan GetCatchTimeOut() => Cooldown.Since(ref Profile.Instance.UserData.LastTimeCatchPet);

    public void SetPointGroup(PointGroup pointGroup) => this.pointGroup = pointGroup;

    public Vector3 GetRandomPosition() => pointGroup.GetRandomPosition();

    public void LoadModel(InBattlePetData inBattlePetData, CatchPetData catchPetData)
    {
        InBattleData = inBattlePetData;
        CatchPetData = catchPetData;
        levelText.Value = $"lv.{Level}";
        damageText.SetNumber(InBattleData.Damage);
        healthText.SetNumber(InBattleData.HP);
        // A pet from the pool may still wear the model of the one before it.
        PetModel?.Node.Destroy();
        PetModel = PetManager.Instance.InstancePet(PetName, Level);
        if (PetModel is null) return;
        PetModel.Node.AttachTo(Node);
        locomotion = new(PetModel.Idle, PetModel.Walk);
        PetModel.AnimationPlayer.Play(locomotion);
        PetModel.Node.Find<HighlightEffect>()?.Highlighted = true;
        powerGroup.Position = PetModel.GetHealthBarPosition();
    }

    public void CheckTime() => timeGroup.Active = Cooldown.Show(GetCatchTimeOut());

    protected override void OnCreate()
    {
        interactArea = Node.GetInChildren<InteractArea>();
        Agent = Node.Get<NavAgent>();
        behaviorTree = Node.Get<BehaviorTree>();
        interactArea.onAmountLoad += OnFillAmount;
        interactArea.OnFillDone += OnFillDone;
    }

    protected override void OnFrame()
    {
        // Standing still gives 0 for idle, and full speed gives 1 for walking.
        locomotion?.Parameter = Agent.Velocity.Length() / Agent.Speed;
        if (interactArea.FillRate > NoticeFill) ToviUtils.Turn(Node, Player.Instance.Node.Position, TurnSpeed);
    }

    void OnFillAmount(float fill)
    {
        bool wanders = fill <= NoticeFill;
        // The fill is reported in each unfrozen frame, so the tree is touched only when its state
        // must change.
        if (behaviorTree.Enabled != wanders) behaviorTree.Enabled = wanders;
    }

    void OnFillDone()
    {
        Gameplay.Instance.CatchPet(InBattleData, CatchPetData);
        // Raised once the catch has been started, not when the battle is won.
        OnCatched?.Invoke();
    }
}
