namespace Florvane.Game;

/// <summary>One side of a battle: the pet that is out, with its stats, health bar and turn effects.</summary>
public sealed partial class Fighter : Component, IFlash
{
    public const float CRIT_DAMAGE_PERCENT = 1;
    public const float RESTORE_HEALTH_PERCENT = 0.5f;

    const float HealthBarDelay = 0.65f;

    int _damage;
    HealthBar healthBar = null!;
    CameraController? cameraController;

    public required Team Team { get; init; }
    public required FloatingNumber damageNumberText { get; init; }
    public required FloatingNumber critDamageText { get; init; }
    public required FloatingNumber healthRestoreText { get; init; }
    public required ParticleEffect healthFx { get; init; }

    /// <summary>The damage multiplier of the attack about to be made.</summary>
    public float XDamage { get; set; }

    public AttackType AttackType { get; set; }

    /// <summary>The player chose the special attack, which enlarges the element projectiles.</summary>
    public bool isX5 { get; set; }

    public Fighter? Target { get; set; }

    /// <summary>Damage may take it below 0.</summary>
    public int Health { get; set; }

    public float HealthMax { get; private set; }
    public float CritRate { get; set; }
    public float RestoreHealthRate { get; private set; }
    public SkillType SkillType { get; private set; }

    /// <summary>Half the model's height.</summary>
    public float Size { get; private set; }

    public PetModel petModel { get; private set; } = null!;
    public MeshRenderer SkinnedMeshRenderer { get; private set; } = null!;

    /// <summary>The battle card of the loaded pet. Fighters outside a battle have none.</summary>
    public UIPetInfo? UIPetInfo { get; private set; }

    public CapsuleCollider Collider { get; private set; } = null!;

    public bool IsDead => Health <= 0;
    public Vector3 Position => Node.Position;
    public int Damage => Maths.Round((1 - posionedReduceDamageRate) * _damage);

    public override int Priority => -500;

    /// <summary>Loads a card's pet and leaves the fighter hidden until its ball opens.</summary>
    public void LoadModel(UIPetInfo uiPet)
    {
        UIPetInfo.IfAlive()?.SetSelected(false);
        Load(uiPet.PetBattleData);
        if (UIBattleTest.isOn) _damage = 1;
        UIPetInfo = uiPet;
        uiPet.SetSelected(true);
        Node.Hide();
    }

    public void Revive(UIPetInfo uiPetInfo)
    {
        LoadModel(uiPetInfo);
        Node.Show();
        PlayIdle();
        ActiveHealthBar();
    }

    public void ClearModel()
    {
        ClearPosioned();
        ClearIce();
        blockDisplayTextDamageInTurn = false;

        // Hidden at once, so that nothing finds the old model before the frame ends.
        if (petModel.IfAlive() is { } old)
        {
            old.Node.Hide();
            old.Node.Destroy();
        }
        FindParts();
        healthBar.Node.Hide();
    }

    public void ActiveHealthBar() => Tweens.Delay(HealthBarDelay, () =>
    {
        if (petModel.IfAlive() is not null && !IsDead) ShowHealthBar();
    }).OwnedBy(this);

    public void LoadModelForTestMode(string petName, int lvl)
    {
        Load(InBattlePetDataBuilder.BuildForPlayer(petName, lvl));
        Node.Hide();
    }

    /// <summary>Makes a training dummy of the model that stands under the fighter.</summary>
    public void SetUpTestTarget(int damage, int hp)
    {
        ClearModel();
        Equip(Node.GetInChildren<PetModel>(), damage, hp);
    }

    public void SetupTestModel(int damage, int health)
    {
        FindParts();
        Equip(Node.FindInChildren<PetModel>() ?? throw new InvalidOperationException($"{Node.Path} has no model."), damage, health);
        ReadCatalogue(PetDataManager.Instance.GetPetData(petModel.Node.Name, ignoreNumber: true));
        ShowHealthBar();
        PlayIdle();
    }

    public void PlayIdle() => petModel.PlayAnimation(petModel.Idle);

    protected override void OnCreate()
    {
        FindParts();
        if (petModel is null) healthBar.Node.Hide();
        damageNumberText.Node.Hide();
        critDamageText.Node.Hide();
        healthRestoreText.Node.Hide();
    }

    protected override void OnStart() => cameraController = CameraController.Existing;

    // A fighter that has never been shown is loaded before its creation step.
    void FindParts()
    {
        healthBar = Node.GetInChildren<HealthBar>();
        Collider = Node.Get<CapsuleCollider>();
    }

    void Load(InBattlePetData data)
    {
        ClearModel();
        var species = PetDataManager.Instance.GetPetData(data.Name);
        var model = PetManager.Instance.InstancePet(data.Name, data.Level) ?? throw new KeyNotFoundException($"{data.Name} has no model.");
        model.Node.AttachTo(Node);
        Equip(model, data.Damage, data.HP);
        CritRate = data.CritRate;
        ReadCatalogue(species);
    }

    void Equip(PetModel model, int damage, int health)
    {
        petModel = model;
        _damage = damage;
        Health = health;
        HealthMax = health;
        hitColorTween?.Kill();
        SkinnedMeshRenderer = model.skinnedMesh;
        normalEmissionColor = SkinnedMeshRenderer.Emission;

        var bounds = SkinnedMeshRenderer.Bounds;
        Size = bounds.Extents.Y;
        Collider.Height = bounds.Max.Y - Position.Y;
        Collider.Center = Vector3.Up * Collider.Height / 2;

        healthBar.Init(1, health);
        iceRender = null;
        initIceRender();
    }

    void ReadCatalogue(PetData species)
    {
        RestoreHealthRate = species.RestoreHealthPercent;
        SkillType = species.SkillType;
    }

    void ShowHealthBar()
    {
        healthBar.Node.Show();
        healthBar.Node.Position = petModel.GetHealthBarPosition();
    }
}
