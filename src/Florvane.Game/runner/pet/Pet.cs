namespace Florvane.Game;

/// <summary>The companion: the selected pet, which runs beside the trainer and picks up what it touches.</summary>
public sealed class Pet : ToviStateMachine<PetState, Pet>, ITriggerEnter
{
    /// <summary>The companion's size, as a share of its size in the pet house.</summary>
    public const float MODEL_RUN_SCALER = 0.5f;

    int formIndex;

    public required Node modelHolder { get; init; }

    /// <summary>There is none until the first pet is owned.</summary>
    public PetModel PetModel { get; private set; } = null!;
    public PetData PetData { get; private set; } = null!;

    public bool HasModel => PetModel is not null;
    public bool IsFlying => PetModel.isFlying;
    public Player player => Player.Instance;

    static PetStoreData Selected => Profile.Instance.CurrentPetStoreData;

    public void LoadModel(string petName, int level, bool isLevelup = false)
    {
        if (PetManager.Instance.InstancePet(petName, level) is not { } model) return;
        if (HasModel) PetManager.Instance.HidePet(PetModel);
        PetModel = model;
        model.Node.AttachTo(modelHolder);
        Become(petName, level);
    }

    public void RefreshModel()
    {
        if (HasModel)
        {
            PetModel.Node.KillTweens();
            Become(Selected.Name, Selected.Level);
        }
        else
        {
            LoadModel(Selected.Name, Selected.Level);
            InitStates();
            ForceToStartState();
            Node.Rotation = player.Node.Rotation;
        }
    }

    public void OnPetSelectedInShop()
    {
        if (!HasModel) return;
        LoadModel(Selected.Name, Selected.Level);
        PlayAnimationIdle();
    }

    public void PrepareForRun()
    {
        ChangeState(PetState.Idle);
        (Node.Position, Node.Rotation) = (player.Node.TransformPoint(player.PetLocalPosition), player.Node.Rotation);
    }

    public void ResetForStartLevelRuning()
    {
        if (!HasModel) return;
        PrepareForRun();
        Node.LocalScale = Vector3.One;
        TakeModelBack();
        Become(Selected.Name, Selected.Level);
    }

    /// <summary>Puts the model in its place again after it has been away on a ball pad.</summary>
    public void TakeModelBack() => PetModel.Node.AttachTo(modelHolder);

    public AnimationState? PlayAnimationIdle() => PetModel.PlayAnimation(PetModel.Idle);

    public AnimationState? PlayAnimationRunToPlayerAfterUnlock() => PetModel.PlayAnimation(PetModel.Runing);

    public AnimationState? PlayAnimationRun()
    {
        var state = PetModel.PlayAnimation(PetModel.Runing);
        state?.Speed = PetData.runAnimationSpeeds[formIndex];
        return state;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Gameplay.Instance.CurrentState == GameplayState.Runing) other.Node.Find<ValueItem>()?.Interact(player);
    }

    protected override void OnFrame() => OnStateUpdate();

    /// <summary>Takes on the species, form and size of a pet at a level.</summary>
    void Become(string petName, int level)
    {
        PetData = PetDataManager.Instance.GetPetData(petName);
        formIndex = ToviUtils.GetFormIndex(level);
        float share = MODEL_RUN_SCALER * (IsFlying ? PetModel.flyScale : 1);
        PetModel.Node.LocalScale = PetupgradeHouse.GetPetTransformStore(petName, level).Scale * share;
    }
}
