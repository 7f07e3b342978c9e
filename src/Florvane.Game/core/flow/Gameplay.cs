namespace Florvane.Game;

/// <summary>The root of the gameplay scene: the game's own state machine, and the references that its states share.</summary>
public sealed class Gameplay : ToviStateMachine<GameplayState, Gameplay>
{
    const int DeveloperCoins = 100, GameplaySceneIndex = 1;

    // Room for the tweens and the sequences of the busiest moments, so that their list never grows in the middle of a run.
    const int ExpectedTweens = 500 + 312;

    public static Gameplay Instance { get; private set; } = null!;

    /// <summary>The root, or none in a side scene.</summary>
    public static Gameplay? Existing => Instance.IfAlive();

    /// <summary>The battle that is being prepared or fought is a catch battle.</summary>
    public static bool IsCatchPet { get; set; }

    public required Player Player { get; init; }

    /// <summary>Where a stray player is put back on the island.</summary>
    public required Node StartUpgradeLandPoint { get; init; }

    /// <summary>Closes the island's gate behind the player.</summary>
    public required NavObstacle BlockGateUpgradeLand { get; init; }

    public required Battle Battle { get; init; }
    public required CatchPetLandManager CatchPetLandManager { get; init; }
    public required FogManager FogManager { get; init; }
    public required PetupgradeHouse PetupgradeHouse { get; init; }
    public required MusicManager MusicManager { get; init; }
    public required DuelGate DuelGate { get; init; }
    public required HintLocaltionManager HintLocaltionManager { get; init; }
    public required LengenaryPet LengenaryPet { get; init; }
    public required PetTestSkillManager PetTestSkillManager { get; init; }
    public required RankController RankController { get; init; }
    public required BridgeMachine BridgeMachine { get; init; }
    public required Sunlight MainLighting { get; init; }

    /// <summary>The surface that the spear skill raises.</summary>
    public required Node Water { get; init; }

    public required Template<EggManager> eggManagerPrefab { get; init; }

    public Level Level { get; private set; } = null!;
    public EggManager EggManager { get; private set; } = null!;
    public bool EnteredUnlockPetState { get; set; }

    /// <summary>The wild or legendary pet of the coming catch battle.</summary>
    public InBattlePetData CatchPetBattleData { get; private set; } = null!;

    public CatchPetData CatchPetData { get; private set; } = null!;

    /// <summary>Battles against the current trainer since the last <see cref="GoBattle"/>.</summary>
    public int CurrentEnemyBattleCount { get; set; }

    public EnemyData CurrentEnemy => DataManager.Instance.enemyDataList[Saved.EnemyIndex % DataManager.Instance.enemyDataList.Count];

    public bool IsOnIsland => CurrentState == GameplayState.Upgrade;

    // After the player, the cameras and the other managers, which the first state uses.
    public override int Priority => 1;

    static UserData Saved => Profile.Instance.UserData;

    public void LoadLevel(int level)
    {
        if (Level.IfAlive() is { } old)
        {
            old.Node.Hide();
            old.Node.Destroy();
        }
        string[] tracks = DataManager.Instance.levelList;
        Level = Resources.Get<Template>("Levels/" + tracks[(level - 1) % tracks.Length]).Instantiate().Get<Level>();
    }

    /// <summary>Puts the player at the start of the track, facing the camera.</summary>
    public void InitPlayer()
    {
        Player.SplineProjector.Spline = Level.Path;
        Player.Teleport(Level.PlayerStartPosition);
        Player.Node.Forward = -Level.StartDirection;
        Level.Node.SetParent(Node);
        Player.Pet.Node.SetParent(null);
        Player.ChangeState(PlayerState.Idle);
        BakeNavmeshMap();
    }

    public void GoBattle()
    {
        CurrentEnemyBattleCount = 0;
        ChangeState(GameplayState.Battle);
    }

    /// <summary>Offers the player a catch battle.</summary>
    public void CatchPet(InBattlePetData inBattlePetData, CatchPetData catchPetData)
    {
        (IsCatchPet, CatchPetBattleData, CatchPetData) = (true, inBattlePetData, catchPetData);
        GameplayUI.Instance.UILoadingCatchPet.Show();
    }

    public void CollectPet(string petName)
    {
        Profile.Instance.UnlockPet(petName);
        Saved.NewPetCollected = true;
    }

    public void CreateEggManager() =>
        EggManager = eggManagerPrefab.Instantiate(Level.PlayerStartPosition, Quaternion.LookRotation(Level.StartDirection));

    /// <summary>Rebuilds the walkable ground on the next frame, when what was destroyed is gone.</summary>
    public void BakeNavmeshMap() => ToviUtils.DelayAction(this, 0, NavSurface.Rebuild);

    /// <summary>Shows the tracking prompt, once to a profile, where the platform asks for one.</summary>
    public void CheckShowATT()
    {
        if (PlatformUtil.IsAnroid || Saved.isShowedATT) return;
        Resources.Get<Template>("ATTPopup").Instantiate().GetInChildren<ATTPopup>().Show();
        Saved.isShowedATT = true;
    }

    public bool IsLevelTutorial() => Saved.Level is 1 or 2;

    public void AddCoin() => Profile.Instance.EarnCoins(DeveloperCoins);

    protected override void OnCreate()
    {
        Instance = this;
        GameplayUI.Instance.UITutorialPickPet.Hide();
        InitStates();
        if (App.IsEditor && Scenes.Find<Level>() is { } placed) Level = placed;
        else LoadLevel(Profile.Instance.Level);
        InitPlayer();
        ForceToState(Saved.collectedPets.Count == 0 ? GameplayState.UnlockDefaultPet : GameplayState.Menu);
        VibrationManager.SetHapticsActive(Saved.VibrateOn);
        Analytic.Instance.LogEventWrapper("open_gameplay");
        BlockGateUpgradeLand.Node.Hide();
        // The tuning tables load on first use: this loads them here, while the scene is built, and not in the middle of play.
        _ = (DataManager.Instance, PlayerSetting.Instance, GameSetting.Instance);
        Purse.CountUp(ref Saved.PlayNumber);
        Tweens.Reserve(ExpectedTweens);
        PetTestSkillManager.Node.Show();
        App.KeepScreenAwake = true;
        Battle.Node.Hide();
    }

    protected override void OnFrame()
    {
        OnStateUpdate();
        if (!DebugController.KeysAreOn) return;
        if (Input.WasPressed(Key.G)) AddCoin();
        if (!Input.WasPressed(Key.P)) return;
        Profile.Instance.Erase();

        // The egg outlives the scene, and would hatch into the new player's nest.
        HatchManager.Existing?.Node.Destroy();
        Scenes.Load(GameplaySceneIndex);
    }
}
