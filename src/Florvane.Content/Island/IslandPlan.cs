/*
 * Fixes the layout as points on the ground, all at height zero, and as three coasts, each a centre
 * with a ring of radii and beaches. The coasts are made once, while the points are worked out
 * afresh on each read.
 */
namespace Florvane.Content;

/// <summary>Where everything stands.</summary>
public static class IslandPlan
{
    /// <summary>
    /// Radii and Beaches match in length, twelve entries here and six for each smaller coast; keep
    /// the two lists equal when changing a shore.
    /// </summary>
    public static Coast Home { get; } = new(
        Spot(0, 18),
        Radii: [19.3f, 21.6f, 20.6f, 18.6f, 20.4f, 21.8f, 20, 20.6f, 19.8f, 18.6f, 19.8f, 20.4f],
        Beaches: [1.5f, 2, 2.4f, 1.5f, 2.4f, 3, 3.4f, 5.2f, 4.6f, 2, 4.2f, 3]);

    public static Coast Terrace { get; } =
        new(Spot(32.5f, 14), Radii: [6.2f, 7.2f, 7, 6.6f, 6, 6.2f], Beaches: [2, 1.5f, 1.4f, 1.1f, 2, 2.6f]);
    public static Coast FarMeadow { get; } =
        new(Spot(4, 50.4f), Radii: [7.6f, 7, 7.2f, 7.8f, 7.3f, 7.2f], Beaches: [2.2f, 2, 1.6f, 2.4f, 1.1f, 1.1f]);

    public static Vector3 Arrival => Spot(0, 3.8f);
    public static Vector3 Fountain => Spot(0, 20.5f);
    public static Vector3 House => Spot(-4.2f, 11);
    public static Vector3 Manor => Spot(-5.6f, 14.8f);
    public static Vector3 HatchPlace => Spot(-14, 12.4f);
    public static Vector3 DuelGate => Spot(4.3f, 12);
    public static Vector3 AfterDuel => Spot(3.2f, 7);
    public static Vector3 CoinBox => Spot(9, 6.2f);
    public static Vector3 ItemBox => Spot(12.8f, 8.6f);
    public static Vector3 CoinMarket => Spot(-12, 25.5f);
    public static Vector3 SwapMarket => Spot(12, 25.5f);
    /// <summary>
    /// Each read makes a new array, so a caller that changes its copy moves nothing for the next
    /// one.
    /// </summary>
    public static Vector3[] WildPets => [Spot(-3.4f, 27.8f), Spot(3.4f, 28.2f), Spot(-1.4f, 32.8f)];
    public static Vector3 AfterCatch => Spot(0, 24);

    public static Vector3 TerraceBridge => Spot(22.4f, 13);
    public static Vector3 Ladder => Spot(32.6f, 14.6f);

    public static Vector3 MeadowBridge => Spot(4.5f, 40);
    public static Vector3 Pedestal => Spot(1.6f, 51.4f);
    public static Vector3 Portal => Spot(7.8f, 49.4f);

    /// <summary>
    /// Positive z is north: Spot(0, 18) lies 18 units north of the origin.
    /// </summary>
    public static Vector3 Spot(float x, float z) => new(x, 0, z);
}
