/*
 * Assembles the playable scene in the order its parts depend on one another. The HUD comes first
 * because the battle stage and the player take pieces of it; the player comes before the cameras
 * and the island, which are built around it. The finished parts are then handed to the Gameplay
 * component and to the managers beside it on one root node.
 */
namespace Florvane.Content;

/// <summary>The scene in which the whole game is played: the track, the island, the battle stage and the HUD.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    /// <summary>
    /// The slower of the two decides: with the figures fully ready but the title only half seen,
    /// readiness is 0.5.
    /// </summary>
    public static SceneRecipe Recipe { get; } = new(Name, Build) { Readiness = () => MathF.Min(FigureWarmer.Readiness(), LoadingScene.Seen) };

    static void Build()
    {
        Backdrop.MainCamera();
        var sea = Backdrop.SeaAndSky();
        Curtain.Lower();
        PetPortraits.Build();
        ElementProjectiles.BuildFactory();
        var hud = HudScreen.Build(out var runHud);
        MarketingHud.Build(hud.CanvasGroup);
        var battle = BattleStage.Build(hud);

        var player = PlayerRig.Build(runHud);
        RunCameras.Build(new("Run cameras"), player);
        SkinStage.Build();
        var island = Island.Build(player);

        var root = new Node("Gameplay");
        // The initialiser is evaluated before the outer Add is called, so the fog, light and music
        // components join the root ahead of Gameplay itself.
        root.Add(new Gameplay
        {
            _states =
            [
                new GameplayMenu(), new GameplayRuning(), new GameplayUpgrade(),
                new GameplayCatchPet(), new GameplayBattle(), new GameplayUnlockDefaultPet(),
            ],
            FogManager = root.Add(new FogManager()),
            MainLighting = root.Add(new Sunlight()),
            MusicManager = Music(root),
            Water = sea,

            Player = player,

            Battle = battle,
            PetTestSkillManager = SkillPreviewStage.Build(hud.CanvasGroup, battle.Node),

            StartUpgradeLandPoint = island.Arrival,
            BlockGateUpgradeLand = island.Barrier,
            BridgeMachine = island.Bridge,
            PetupgradeHouse = island.House,
            DuelGate = island.DuelGate,
            RankController = island.Ladder,
            CatchPetLandManager = island.Meadow,
            LengenaryPet = island.Pedestal,
            HintLocaltionManager = Guide.Build(island, player, hud),
            eggManagerPrefab = StarterPick.Template,
        });
        root.Add(new TeleportManager
        {
            battleInPoint = battle.PlayerPoint,
            battleOutPoint = island.AfterDuel,
            petIsLandOutPoint = island.AfterCatch,
        });
        // The search takes in the cameras that exist at this moment, switched off or not, so any
        // camera rig with a CameraID must be built above this point to be included.
        root.Add(new CameraController
        {
            battleCameras = Scenes.FindAll<CameraID>(includeInactive: true),
            cameraFollowLandOffset = IslandCameras.Offset,
        });
        root.Add(new VolumeController());
        root.Add(new FigureWarmer());
        root.Add(new ResetManager()).AutoBakeResters();
        new Node("Hatching").Add(new HatchManager { secondHatchingDuration = 5 * 60 });
    }

    /// <summary>
    /// The source starts silent and without a clip; the tunes are only handed to the manager here.
    /// </summary>
    static MusicManager Music(Node root) => root.Add(new MusicManager
    {
        audioSource = root.Add(new AudioSource { Loops = true, Volume = 0 }),
        runClip = Tune("run"),
        upgradeClip1 = Tune("island_1"),
        upgradeClip2 = Tune("island_2"),
        battleClip1 = Tune("battle_1"),
        battleClip2 = Tune("battle_2"),
        catchPetClip = Tune("catch"),
    });

    static AudioClip Tune(string name) => Resources.Get<AudioClip>("Music/" + name);
}
