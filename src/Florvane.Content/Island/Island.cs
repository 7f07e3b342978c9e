/*
 * Builds the whole island under one root node in a single pass and keeps the stations, arrival
 * points and pads for other code to reach. The order of the steps matters: the ladder takes the
 * duel gate, the cameras take the hatchery, and the sites take the orbit camera, so each must
 * exist before the step that needs it. The constructor is private, so Build is the way in from
 * outside.
 */
namespace Florvane.Content;

/// <summary>The island where every run ends. It lies north of the origin, and all of its stations face south, to the camera.</summary>
public sealed class Island
{
    Island(Node root, Player player)
    {
        IslandGround.Build(root);
        (Bridge, Barrier) = Harbour.Build(root);
        Arrival = root.Child("Arrival", IslandPlan.Arrival);

        House = PetHouse.Build(root);
        Hatchery = HatchPlace.Build(root);
        Meadow = WildMeadow.Build(root);
        Pedestal = LegendPedestal.Build(root);
        var portal = WhirlPortal.Build(root);
        RewardBoxes.Build(root);
        DuelGate = DuelGateStation.Build(root.Child("Arena", IslandPlan.DuelGate));
        Ladder = LadderTerrace.Build(root.Child("Terrace", IslandPlan.Ladder), DuelGate);
        AfterDuel = root.Child("After a duel", IslandPlan.AfterDuel);
        AfterCatch = root.Child("After a catch", IslandPlan.AfterCatch);

        var orbit = IslandCameras.Build(root, player, Hatchery);
        Sites =
        [
            CoinMarket.Build(root, orbit),
            SwapMarket.Build(root, orbit),
            PetManor.Build(root, orbit),
            Crossings.BuildToTerrace(root, orbit),
            Crossings.BuildToFarMeadow(root, orbit),
        ];
        IslandScenery.Build(root);
        // Sits on the root because it looks for models below its own node.
        root.Add(new SeeThrough(player));
        // Hidden areas count too, so a station that starts inactive is still listed. An area added
        // after this search would be missing from Pads.
        var areas = root.FindAllInChildren<InteractArea>(includeInactive: true).Select(area => area.Node);
        Pads = [.. areas.Where(pad => !pad.IsUnder(portal.Node)).Select(pad => pad.Get<Collider>())];
    }

    public BridgeMachine Bridge { get; }
    public NavObstacle Barrier { get; }

    public Node Arrival { get; }
    public Node AfterDuel { get; }
    public Node AfterCatch { get; }

    public PetupgradeHouse House { get; }
    public DuelGate DuelGate { get; }
    public RankController Ladder { get; }
    public EggsHatchArea Hatchery { get; }
    public CatchPetLandManager Meadow { get; }
    public LengenaryPet Pedestal { get; }
    public IReadOnlyList<CoinUnlockBuilding> Sites { get; }

    /// <summary>The triggers of the stations that the guide may close. The wild pets and the portal look after their own.</summary>
    public IReadOnlyList<Collider> Pads { get; }

    public static Island Build(Player player) => new(new Node("Island"), player);

    /// <summary>
    /// Gives the first site of that type in list order, and throws if there is none.
    /// </summary>
    public CoinUnlockBuilding Site(BuildingType type) => Sites.First(site => site.type == type);
}
