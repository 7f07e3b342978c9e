/*
 * Sets the trainer up and drives it frame by frame. OnCreate publishes Instance, applies the saved
 * skin, registers the states and enters the first one; OnFrame then updates the current state,
 * reads the developer keys if they are on and moves the companion's follow point. Clips and the
 * animation player are read through the current skin's model, so they change with it, and SetSkin
 * has to start the right animation again.
 */
namespace Florvane.Game;

/// <summary>The trainer: runs the track, walks the island and stands in battles. Its states live in the states folder.</summary>
public sealed partial class Player : ToviStateMachine<PlayerState, Player>
{
    static readonly PlayerSkin[] testSkins = [PlayerSkin.boy, PlayerSkin.girl, PlayerSkin.knight, PlayerSkin.wizard, PlayerSkin.scout];

    int testSkinIndex;

    public static Player Instance { get; private set; } = null!;
    /// <summary>
    /// Reads Instance, so it needs OnCreate to have run.
    /// </summary>
    public static bool IsInteractArea => Instance.CurrentInteractArea is not null;

    public required Pet Pet { get; init; }
    public required PlayerSkinController PlayerSkinController { get; init; }
    public required PlayerMagnet PlayerMagnet { get; init; }
    public required ItemStack itemStack { get; init; }
    public required ShooterStack ShooterStack { get; init; }
    public required CollectMaterialPop CollectMaterialPop { get; init; }
    public required ParticleEffect skinChangeFx { get; init; }

    /// <summary>Shows on the island which way the trainer faces.</summary>
    public required Node DirectionArrow { get; init; }

    /// <summary>Points at the next place to visit.</summary>
    public required Node Arrow { get; init; }

    /// <summary>The pivot that the trailer camera turns.</summary>
    public required Node cameraOrbit { get; init; }

    public InteractArea? CurrentInteractArea { get; set; }

    public ItemStack ItemStack => itemStack;
    public PlayerModel playerModel => PlayerSkinController.CurrentModel;
    public AnimationPlayer AnimationPlayer => playerModel.AnimationPlayer;
    /// <summary>
    /// Built once, from the clips of the model at first use, and then kept; that is why SetSkin
    /// swaps Low and High.
    /// </summary>
    public LinearMixer locomotion => field ??= new(idle, run);
    public AnimationClip idle => playerModel.idle;
    public AnimationClip run => playerModel.run;
    public AnimationClip jump => playerModel.jump;
    public AnimationClip hit => playerModel.hit;
    public AnimationClip win => playerModel.win;
    public AnimationClip dead => playerModel.dead;
    public AnimationClip lose => playerModel.lose;
    public AnimationClip firstClaimPetHappy => playerModel.firstClaimPetHappy;
    public ClipTransition collectPet => playerModel.collectPet;
    public ClipTransition throwBall => playerModel.throwball;
    public Node BallHolder => playerModel.BallHolder;

    public void SetSkin(PlayerSkin skin)
    {
        // The model changes first, because idle and run below are read from it.
        PlayerSkinController.SetSkin(skin);
        (locomotion.Low, locomotion.High) = (idle, run);
        // The animation has to be started on the new model's own player. A state other than Idle
        // and Runing gets the walking mixer.
        if (CurrentState == PlayerState.Idle) AnimationPlayer.Play(idle);
        else if (CurrentState == PlayerState.Runing) AnimationPlayer.Play(run);
        else AnimationPlayer.Play(locomotion);
        (ShooterStack.Node.LocalPosition, ShooterStack.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ScaleSkin()
    {
        // Shrinks to 0.9 and bounces back to full size within half a second.
        playerModel.Node.LocalScale = new(0.9f);
        playerModel.Node.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
    }

    public void SkinGateChangeFx() => skinChangeFx.Play();

    public void ShowRender(bool show) => playerModel.Renderer.Enabled = show;

    protected override void OnCreate()
    {
        Instance = this;
        // The skin comes before ForceToStartState, so a start state that plays a clip on entry
        // finds the saved skin's model.
        SetSkin(Profile.Instance.CurrentSkin);
        playerModel.Node.Tag = Tags.PLAYER;
        PetLocalPosition = Pet.Node.LocalPosition;
        InitStates();
        ForceToStartState();
        Arrow.Get<Arrow>().Hide();
        // Detached from its parent, so it keeps the world position that UpdatePetPerfectPoint
        // gives it and does not swing round as the runner turns.
        PetPerfectPoint.SetParent(null);
        DirectionArrow.Hide();
        // Copied once, so a later change of the setting does not reach runSpeed by itself.
        runSpeed = PlayerSetting.Instance.RunSpeed;
        shield.Hide();
    }

    protected override void OnFrame()
    {
        OnStateUpdate();
        if (DebugController.KeysAreOn) ReadDeveloperKeys();
        // Runs after the state's update, so the follow point uses the position to which the runner
        // has just moved.
        UpdatePetPerfectPoint();
    }

    void ReadDeveloperKeys()
    {
        if (Input.WasPressed(Key.Space)) ChangeState(PlayerState.Jumping);
        if (Input.WasPressed(Key.F)) ChangeState(PlayerState.Fly);
        if (Input.WasPressed(Key.Left)) StepTestSkin(-1);
        if (Input.WasPressed(Key.Right)) StepTestSkin(1);
    }

    void StepTestSkin(int step)
    {
        // Adding the length keeps the index from going negative: a step left from 0 gives (0 - 1 +
        // 5) % 5 = 4, the last skin.
        testSkinIndex = (testSkinIndex + step + testSkins.Length) % testSkins.Length;
        SetSkin(testSkins[testSkinIndex]);
    }
}
