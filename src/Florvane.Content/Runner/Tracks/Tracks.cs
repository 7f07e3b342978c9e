/*
 * Holds the designs of the tracks as chains of sections, listed in the order of play. A design is
 * only data: each call returns a longer Track, and its pieces do nothing until TrackBuilder lays
 * them on a Stretch. The builder works backwards from the bridge, so a longer section or a sharper
 * bend moves the start and never the finish. Four tracks use each theme, and each design ends on
 * paired coins in the middle lane. Lane numbers need not be whole, as in a weave or a line at
 * 1.25.
 */
using static Florvane.Content.Dangers;
using static Florvane.Content.Loot;
using static Florvane.Content.SkinGates;

namespace Florvane.Content;

/// <summary>The twelve tracks, in the order of the days. The early ones each bring in one new thing.</summary>
public static class Tracks
{
    /// <summary>Steering and shooting, with nothing that can hurt.</summary>
    static Track Lagoon => new Track("Lagoon", TrackTheme.Shore)
        .Straight(38, Coins.Line(lane: 0, count: 7))
        .Bend(24, degrees: 25, Candy.Sweep(0, 1, count: 10))
        .Bend(26, degrees: -30, Mushrooms.Sweep(1, -1, count: 10))
        .Bend(24, degrees: -20, Eggs.Sweep(-1, 0, count: 10))
        .Gate(health: 3)
        .Bend(34, degrees: 40, Coins.Weave(14))
        .Straight(26, Candy.Detour(-1, count: 10))
        .Bend(26, degrees: -35, Eggs.Detour(1, count: 10))
        .Gate(health: 5)
        .Bend(28, degrees: 20, Mushrooms.Weave(10, first: -0.8f))
        .Bend(30, degrees: -30, Candy.Sweep(0, -1, count: 11))
        .Bend(32, degrees: 35, Eggs.Sweep(-1, 1, count: 12))
        .Bend(30, degrees: -5, Mushrooms.Sweep(1, 0, count: 11))
        .Straight(30, Coins.Weave(12))
        .Straight(20, Coins.Pairs(lane: 0, count: 16));

    /// <summary>Fixed obstacles, with the pickups showing the way round.</summary>
    static Track Sandbar => new Track("Sandbar", TrackTheme.Shore)
        .Straight(45, Coins.Line(lane: 0, count: 7))
        .Bend(28, degrees: -25, Candy.Detour(1, count: 11), Spikes(lane: -1))
        .Bend(28, degrees: 30, Mushrooms.Detour(-1, count: 11), Spikes(lane: 0))
        .Gate(health: 5)
        .Bend(32, degrees: 30, Eggs.Weave(11))
        .Straight(26, Coins.Line(lane: 0, count: 10), Spikes(lane: -1), Spikes(lane: 1))
        .Bend(28, degrees: -40, Candy.Detour(-1, count: 10), Roller(side: 1))
        .Bend(28, degrees: -20, Eggs.Detour(1, count: 10), Spikes(lane: 0))
        .Bend(30, degrees: 30, Candy.Detour(1, count: 11), Spikes(lane: 0))
        .Straight(30, Mushrooms.Line(lane: 1, count: 11), Spikes(lane: -1), Spikes(lane: 0))
        .Gate(health: 6)
        .Bend(28, degrees: 25, Mushrooms.Weave(10, first: -0.8f))
        .Bend(36, degrees: -25, Eggs.Sweep(0, 1, count: 12), Spikes(lane: -1))
        .Straight(26, Coins.Pairs(lane: 0, count: 22));

    /// <summary>The skin gate, and wide fields for the first magnet.</summary>
    static Track PalmCove => new Track("Palm Cove", TrackTheme.Shore)
        .Straight(18, Coins.Line(lane: -1, count: 6), Coins.Line(lane: 1, count: 6))
        .Straight(18, TryOn(lane: 0))
        .Bend(28, degrees: 35, Candy.Line(lane: -1, count: 11), Mushrooms.Line(lane: 1, count: 11), Spikes(lane: 0))
        .Bend(34, degrees: -30, Coins.Weave(14))
        .Gate(health: 6)
        .Bend(28, degrees: -35, Eggs.Detour(1, count: 11), Roller(side: -1))
        .Bend(28, degrees: 20, Candy.Detour(-1, count: 11), Roller(side: 1))
        .Straight(28, Mushrooms.Line(lane: 0, count: 11), Spikes(lane: -1, at: 0.3f), Spikes(lane: 1, at: 0.7f))
        .Gate(health: 7)
        .Bend(30, degrees: -30, Candy.Line(lane: 1, count: 11), Eggs.Line(lane: -1, count: 11), Spikes(lane: 0))
        .Bend(34, degrees: 35, Coins.Weave(14))
        .Straight(30, Mushrooms.Detour(-1, count: 11), Roller(side: 1))
        .Bend(32, degrees: 30, Eggs.Weave(11))
        .Bend(28, degrees: -25, Mushrooms.Sweep(-1, 1, count: 11))
        .Bend(22, degrees: -20, Coins.Pairs(lane: 0, count: 18));

    /// <summary>Jump pads.</summary>
    static Track Driftwood => new Track("Driftwood", TrackTheme.Shore)
        .Bend(46, degrees: -20, Candy.Line(lane: 0, count: 11))
        .Jump(lane: 0, Coins)
        .Bend(28, degrees: 40, Mushrooms.Sweep(0, 1, count: 12), Spikes(lane: -1))
        .Jump(lane: 1, Coins, Roller(side: 1))
        .Bend(48, degrees: 20, Eggs.Sweep(1, -1, count: 12))
        .Gate(health: 7)
        .Bend(28, degrees: -40, Candy.Detour(1, count: 12), Spikes(lane: 0))
        .Bend(26, degrees: -20, Eggs.Sweep(0, -1, count: 11), Spikes(lane: 1))
        .Jump(lane: -1, Coins, Spikes(lane: -1), Spikes(lane: 0))
        .Bend(26, degrees: 20, Mushrooms.Sweep(-1, 0, count: 11))
        .Bend(28, degrees: 25, Candy.Weave(11))
        .Straight(20, Eggs.Line(lane: 0, count: 8))
        .Jump(lane: 0, Coins, Spikes(lane: 0))
        .Straight(48, Coins.Pairs(lane: 0, count: 24));

    /// <summary>The first boss.</summary>
    static Track PetalWalk => new Track("Petal Walk", TrackTheme.Garden)
        .Bend(30, degrees: 25, Coins.Weave(12, first: 0.8f))
        .Bend(28, degrees: -35, Candy.Detour(-1, count: 12), Spikes(lane: 0))
        .Gate(health: 7, Mushrooms.Line(lane: 0, count: 6))
        .Bend(28, degrees: 25, Candy.Sweep(0, 1, count: 11))
        .Straight(22, Eggs.Line(lane: 1, count: 8), Spikes(lane: -1))
        .Bend(28, degrees: -25, Eggs.Detour(1, count: 12), Roller(side: -1))
        .Jump(lane: 0, Coins, Spikes(lane: 0))
        .Bend(28, degrees: 40, Mushrooms.Line(lane: 1, count: 10), Candy.Line(lane: -1, count: 12), Spikes(lane: 0))
        .Bend(20, degrees: 15, Mushrooms.Sweep(1, 0, count: 8))
        .Straight(22, Balls.Line(lane: 0, count: 5))
        .Boss(GuardFigure.All[0], health: 2, pads: 1)
        .Bend(30, degrees: -20, Eggs.Weave(12, first: 0.8f))
        .Straight(30, Coins.Pairs(lane: 0, count: 28));

    /// <summary>Spinners.</summary>
    static Track Pinwheels => new Track("Pinwheels", TrackTheme.Garden)
        .Straight(40, Coins.Line(lane: 0, count: 8))
        .Bend(30, degrees: -30, Candy.Detour(1, count: 13), Spinner(lane: -1))
        .Bend(30, degrees: 35, Mushrooms.Detour(-1, count: 13), Spinner(lane: 1))
        .Straight(18, TryOn(lane: 0))
        .Gate(health: 8)
        .Bend(30, degrees: 30, Eggs.Line(lane: -1.25f, count: 12), Coins.Line(lane: 1.25f, count: 12), Spinner(lane: 0))
        .Bend(28, degrees: -35, Candy.Sweep(-1, 1, count: 12))
        .Jump(lane: 1, Coins, Spinner(lane: 1))
        .Bend(30, degrees: -30, Mushrooms.Sweep(1, -1, count: 12))
        .Bend(30, degrees: 15, Eggs.Line(lane: -1, count: 13), Spinner(lane: 1, at: 0.3f), Spikes(lane: 0, at: 0.8f))
        .Gate(health: 8)
        .Bend(30, degrees: 25, Mushrooms.Detour(1, count: 12), Spinner(lane: -1))
        .Bend(32, degrees: -25, Candy.Weave(12))
        .Bend(26, degrees: 15, Coins.Pairs(lane: 0, count: 24));

    /// <summary>Tougher gates, and guards who keep a treasure in their lane.</summary>
    static Track Hedgerow => new Track("Hedgerow", TrackTheme.Garden)
        .Bend(26, degrees: 20, Candy.Sweep(0, -1, count: 11))
        .Guard(lane: -1, health: 7, Coins, Mushrooms.Line(lane: 1, count: 6))
        .Bend(30, degrees: -40, Eggs.Sweep(-1, 1, count: 13))
        .Guard(lane: 1, health: 8, Candy, Coins.Line(lane: -1, count: 6))
        .Bend(28, degrees: -20, Mushrooms.Sweep(1, 0, count: 10), Spikes(lane: -1))
        .Gate(health: 11, Candy.Line(lane: 0, count: 7))
        .Bend(30, degrees: 45, Eggs.Detour(-1, count: 13), Spinner(lane: 1))
        .Bend(28, degrees: 20, Mushrooms.Detour(1, count: 10), Roller(side: -1))
        .Bend(32, degrees: -25, Coins.Weave(14))
        .Gate(health: 12)
        .Guard(lane: -1, health: 9, Eggs, Mushrooms.Line(lane: 1, count: 6))
        .Bend(20, degrees: 15, Candy.Sweep(-1, 0, count: 8))
        .Straight(28, Coins.Pairs(lane: 0, count: 26));

    /// <summary>Rocket turrets, and a boss.</summary>
    static Track RoseRamparts => new Track("Rose Ramparts", TrackTheme.Garden)
        .Bend(24, degrees: -25, Coins.Sweep(0, 1, count: 10))
        .Straight(32, Turret(lane: -1), Candy.Line(lane: 1, count: 14))
        .Bend(28, degrees: 40, Mushrooms.Sweep(1, -1, count: 13))
        .Straight(32, Turret(lane: 0, delay: 0.6f), Eggs.Line(lane: -1, count: 14), Coins.Line(lane: 1, count: 12))
        .Gate(health: 9)
        .Bend(30, degrees: 20, Candy.Detour(1, count: 13), Spinner(lane: -1))
        .Jump(lane: 0, Coins, Spikes(lane: 0))
        .Bend(24, degrees: -35, Balls.Detour(-0.7f, count: 6))
        .Boss(GuardFigure.All[2], health: 3, pads: 3)
        .Bend(32, degrees: -15, Mushrooms.Weave(14))
        .Bend(36, degrees: 20, Coins.Weave(14))
        .Bend(28, degrees: 15, Eggs.Detour(1, count: 13), Spikes(lane: 0))
        .Straight(28, Coins.Pairs(lane: 0, count: 28));

    /// <summary>A chain of jumps.</summary>
    static Track Snowdrift => new Track("Snowdrift", TrackTheme.Frost)
        .Bend(30, degrees: 30, Candy.Line(lane: -1, count: 14), Eggs.Line(lane: 1, count: 14))
        .Jump(lane: 0, Coins, Roller(side: -1))
        .Bend(30, degrees: -40, Mushrooms.Sweep(0, -1, count: 14), Spikes(lane: 1))
        .Jump(lane: -1, Coins, Spinner(lane: -1))
        .Bend(30, degrees: -25, Candy.Sweep(-1, 1, count: 14))
        .Jump(lane: 1, Coins, Roller(side: 1))
        .Gate(health: 10)
        .Bend(30, degrees: 45, Eggs.Detour(-1, count: 14), Spinner(lane: 1))
        .Straight(32, Turret(lane: -1), Turret(lane: 1, delay: 0.9f), Mushrooms.Line(lane: 0, count: 14))
        .Bend(30, degrees: -10, Coins.Weave(13))
        .Gate(health: 11)
        .Bend(26, degrees: 20, Candy.Sweep(0, 1, count: 11))
        .Straight(26, Coins.Pairs(lane: 0, count: 26));

    /// <summary>A slalom.</summary>
    static Track IcicleRun => new Track("Icicle Run", TrackTheme.Frost)
        .Bend(22, degrees: -20, Coins.Line(lane: 0, count: 10))
        .Bend(36, degrees: 40, Candy.Weave(16, first: 1.1f), Spikes(lane: -0.3f, at: 0.25f), Spikes(lane: 0.3f, at: 0.75f))
        .Bend(36, degrees: 20, Mushrooms.Weave(16, first: 1.1f), Roller(side: -1, at: 0.25f), Roller(side: 1, at: 0.75f))
        .Gate(health: 11, Eggs.Line(lane: 0, count: 7))
        .Bend(28, degrees: -45, Coins.Sweep(0, 1, count: 12), Spinner(lane: -1, at: 0.7f))
        .Guard(lane: 1, health: 9, Eggs, Spikes(lane: -1))
        .Bend(28, degrees: -25, Candy.Sweep(1, -1, count: 13))
        .Straight(32, Turret(lane: 0), Mushrooms.Line(lane: -1, count: 13), Coins.Line(lane: 1, count: 12))
        .Bend(36, degrees: 30, Eggs.Weave(11, first: -1.1f), Spinner(lane: 1, at: 0.25f), Spinner(lane: -1, at: 0.75f))
        .Gate(health: 13)
        .Bend(36, degrees: -25, Candy.Weave(16, first: -1.1f), Spikes(lane: 0.3f, at: 0.25f), Spikes(lane: -0.3f, at: 0.75f))
        .Bend(30, degrees: 20, Mushrooms.Sweep(-1, 1, count: 10))
        .Straight(30, Coins.Pairs(lane: 0, count: 30));

    /// <summary>Turrets in a crossfire.</summary>
    static Track GlacierPass => new Track("Glacier Pass", TrackTheme.Frost)
        .Straight(18, TryOn(lane: 0))
        .Bend(30, degrees: 30, Candy.Sweep(0, 1, count: 15))
        .Straight(32, Turret(lane: -1), Turret(lane: 0, delay: 0.9f), Mushrooms.Line(lane: 1, count: 15))
        .Bend(32, degrees: -45, Eggs.Sweep(1, -1, count: 15))
        .Straight(32, Turret(lane: 1), Turret(lane: 0, delay: 0.9f), Coins.Line(lane: -1, count: 15))
        .Guard(lane: -1, health: 9, Coins)
        .Bend(30, degrees: -20, Candy.Sweep(-1, 0, count: 15), Spinner(lane: 1, at: 0.3f))
        .Jump(lane: 0, Coins, Spinner(lane: 0))
        .Bend(32, degrees: 40, Mushrooms.Detour(1, count: 15), Roller(side: -1))
        .Gate(health: 13, Coins.Line(lane: 0, count: 6))
        .Bend(32, degrees: 15, Eggs.Detour(-1, count: 15), Spinner(lane: 1))
        .Bend(26, degrees: -20, Mushrooms.Sweep(0, -1, count: 11))
        .Bend(50, degrees: -20, Coins.Pairs(lane: 0, count: 30));

    /// <summary>Everything at once, and the strongest boss.</summary>
    static Track Aurora => new Track("Aurora", TrackTheme.Frost)
        .Bend(24, degrees: -30, Candy.Weave(16))
        .Jump(lane: 0, Coins, Spikes(lane: 0), Spikes(lane: 1))
        .Bend(36, degrees: 45, Mushrooms.Weave(16, first: -1.1f), Roller(side: 1, at: 0.25f), Spinner(lane: -1, at: 0.75f))
        .Gate(health: 14, Coins.Line(lane: 0, count: 10))
        .Straight(32, Turret(lane: -1), Turret(lane: 1, delay: 0.9f), Eggs.Line(lane: 0, count: 16))
        .Bend(32, degrees: 20, Candy.Line(lane: -1.25f, count: 10), Coins.Line(lane: 1.25f, count: 10), Spinner(lane: 0))
        .Bend(22, degrees: -35, Mushrooms.Sweep(-1, 1, count: 16))
        .Jump(lane: 1, Coins, Roller(side: 1))
        .Bend(22, degrees: -20, Balls.Sweep(1, -0.5f, count: 6))
        .Boss(GuardFigure.All[3], health: 4, pads: 3)
        .Bend(32, degrees: 20, Eggs.Detour(-1, count: 16), Spikes(lane: 0))
        .Straight(22, Coins.Pairs(lane: 0, count: 32));

    /// <summary>
    /// The tracks above are getters that build a new design at each read; this list reads them
    /// once, when the class is first used, and keeps the results. Their order is the order of play,
    /// so a new track in the middle shifts those after it. The bosses pick entries 0, 2 and 3 of
    /// GuardFigure.All, which therefore has to hold at least four figures: a missing one would make
    /// this initialiser throw, and leave no track usable at all.
    /// </summary>
    public static IReadOnlyList<Track> All { get; } =
        [Lagoon, Sandbar, PalmCove, Driftwood, PetalWalk, Pinwheels, Hedgerow, RoseRamparts, Snowdrift, IcicleRun, GlacierPass, Aurora];

    /// <summary>
    /// Makes a new array at each read, in the order of All, so an index here is an index there. A
    /// name also serves as the template's name and as the seed of the roadside, so changing one
    /// does more than change a label.
    /// </summary>
    public static string[] Names => [.. All.Select(track => track.Name)];
}
