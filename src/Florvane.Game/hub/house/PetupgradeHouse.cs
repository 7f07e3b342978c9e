/*
 * Shows the current pet on its holder with its stats and the block of materials still owed, and
 * takes payment while the player stands in the interact area. SetPet hands over the pet and opens
 * the display, and DOReset drops it and closes the display again. In between, a non-null pet field
 * is the sign that the house is occupied, which ResetPet and ChangePet test before they act. Name,
 * level and block are read from the profile's store data at each use, so LoadPetDisplayData and
 * UpdateDisplayPopup must run again after that data changes.
 */
namespace Florvane.Game;

/// <summary>Where the companion sits between runs, and grows on the materials that the player brings.</summary>
public sealed partial class PetupgradeHouse : ResetBase
{
    const float SeatedScale = 2, SitDownDuration = 0.5f, SteeringThreshold = 0.1f;

    Pet? pet;

    /// <summary>Raised with the id of a pet that has reached its last level.</summary>
    public static event Action<string>? OnPetUpToLevelMax;

    public required InteractArea interactArea { get; init; }
    public required UIBlockDisplay uiBlockDisplay { get; init; }
    public required Node maxLevelUI { get; init; }
    public required Node itemHolder { get; init; }
    public required Node receiveItemPoint { get; init; }
    public required Node petHolder { get; init; }
    public required ParticleEffect fxPetLive { get; init; }
    public required Node petInfoGroup { get; init; }
    public required LocalizedText petLevelText { get; init; }
    public required Text textDamage { get; init; }
    public required Text textHp { get; init; }
    public required Node viewCamera { get; init; }

    public Vector3 Position => Node.Position;
    public Node ReceiveItemPoint => receiveItemPoint;
    public Vector3 PetHolderPosition => petHolder.Position;

    static PetStoreData storeData => Profile.Instance.CurrentPetStoreData;
    static bool isPetMaxLevel => storeData.Level >= PetData.MaxLevel;
    /// <summary>
    /// An empty block alone is not enough, since a pet at the last level may have nothing left to
    /// pay and must not be sent to UpgradePet again.
    /// </summary>
    static bool IsLevelPaid => storeData.Block.IsEmpty() && !isPetMaxLevel;
    static TransformStore HolderPose => GetPetTransformStore(storeData.Name, storeData.Level);

    public event Action? OnPetEnter;

    /// <summary>
    /// The level is turned into a form index first, so levels that share a form also share one seat
    /// pose.
    /// </summary>
    public static TransformStore GetPetTransformStore(string petName, int level) =>
        PetDataManager.Instance.GetPetData(petName).Stats[ToviUtils.GetFormIndex(level)].petHolderTransform;

    public void SetPet(Pet pet)
    {
        this.pet = pet;
        interactArea.Node.Show();
        pet.Node.LocalScale = Vector3.One;
        pet.Node.SetParent(petHolder);
        // Old tweens are killed before the three new ones start; killing them later would stop the
        // sitting down as well. The scale was put back to 1 above, so the bounce runs from 1 to 2.
        pet.Node.KillTweens();
        pet.Node.ScaleTo(SeatedScale, SitDownDuration).Eased(Ease.OutBounce);
        pet.Node.MoveLocalTo(HolderPose.Position, SitDownDuration);
        pet.Node.RotateLocalTo(Quaternion.Identity, SitDownDuration);
        petLevelText.Node.Show();
        fxPetLive.Node.Show();
        petInfoGroup.Show();
        LoadPetDisplayData();
        OnPetEnter?.Invoke();
        // A block that is already paid in full when the pet sits down is turned into a level here,
        // without waiting for another payment. The block display is decided afterwards, so that a
        // form change under way keeps it hidden.
        if (IsLevelPaid) UpgradePet();
        uiBlockDisplay.Node.Active = !upgradeForming;
        UpdateDisplayPopup();
    }

    public void ResetPet()
    {
        if (pet is not null) SetPet(Player.Instance.Pet);
    }

    /// <summary>Makes a pet the companion and shows it in the house.</summary>
    public void ChangePet(string petName)
    {
        if (pet is null) return;
        Profile.Instance.UnlockPet(petName);
        // Set before storeData is read below, because the model, the pose and the stats all come
        // from the current pet's store data.
        Profile.Instance.CurrentPet = petName;
        pet.LoadModel(storeData.Name, storeData.Level, isLevelup: false);
        pet.Node.LocalPosition = HolderPose.Position;
        pet.Node.LocalScale = new(SeatedScale);
        pet.PlayAnimationIdle();
        LoadPetDisplayData();
        UpdateDisplayPopup();
    }

    public void LoadPetDisplayData()
    {
        var stats = CurrentStats();
        textDamage.SetNumber(stats.Damage);
        textHp.SetNumber(stats.HP);
        petLevelText.SetParameter("level", $"{storeData.Level}");
    }

    public void UpdateDisplayPopup()
    {
        uiBlockDisplay.Display(storeData.Block);
        itemHolder.Active = !isPetMaxLevel;
        maxLevelUI.Active = isPetMaxLevel;
    }

    public override void DOReset()
    {
        StopAllRoutines();
        AbandonPass();
        if (upgradeForming) EndFormChange();
        if (pet is not null)
        {
            pet.Node.KillTweens();
            pet.PetModel.Node.KillTweens();
            // A tween killed midway leaves the model wherever it had got to, so its local pose is
            // put back to neutral before the house lets go of the pet.
            pet.PetModel.Node.LocalPosition = Vector3.Zero;
            pet.PetModel.Node.LocalRotation = Quaternion.Identity;
            pet = null;
        }
        Close();
    }

    protected override void OnStart()
    {
        // A pet may have been seated before this runs, and closing then would hide what SetPet has
        // just shown.
        if (pet is null) Close();
        interactArea.onAmountLoad += OnFillAmount;
        interactArea.OnPlayerEnter += () => enterLevelPet = storeData.Level;
        interactArea.OnPlayerExit += OnPlayerExit;
    }

    protected override void OnCreate()
    {
        viewCamera.Hide();
        formChangeCamera.Hide();
        interactArea.Node.Hide();
    }

    protected override void OnDestroy() => AbandonPass();

    static InBattlePetData CurrentStats() => InBattlePetDataBuilder.BuildForPlayer(storeData.Name, storeData.Level);

    void Close()
    {
        Node[] parts =
        [
            interactArea.Node, fxPetLive.Node, uiBlockDisplay.Node, viewCamera,
            formChangeCamera, maxLevelUI, petInfoGroup, petLevelText.Node,
        ];
        foreach (var part in parts) part.Hide();
    }

    void OnFillAmount(float fill)
    {
        // The close-up lets go as soon as the player steers or is led on, so that they see where they are going.
        bool isLedOn = fill >= 1 && OnboadingManager.Instance.IsLeadingPastTheHouse && !PlayerCanSpentItem();
        // The threshold is held against the squared length, so a tilt of 0.3 gives 0.09 and keeps
        // the close-up, while 0.4 gives 0.16 and drops it.
        viewCamera.Active = fill >= 1 && !isLedOn && GameplayUI.Instance.joystick.Direction.LengthSquared() <= SteeringThreshold;
        if (fill < 1) return;
        checkSpenting();
        GameplayUI.Instance.nextLevelButton.Node.Hide();
    }

    void OnPlayerExit()
    {
        viewCamera.Hide();
        // Undoes the hiding done in OnFillAmount, except off the island or in the tutorial level
        // while isShowTutCatch is set, where the button stays as it is.
        bool isGuided = Gameplay.Instance.IsLevelTutorial() && Profile.Instance.UserData.isShowTutCatch;
        if (!isGuided && Gameplay.Instance.IsOnIsland) GameplayUI.Instance.nextLevelButton.Node.Show();
    }
}
