namespace Florvane.Content;

/// <summary>Something that is laid on a stretch of road: a line of pickups, a danger, a gate.</summary>
public delegate void Piece(Stretch stretch);

/// <summary>The design of one track, as sections of road from the start to the finish. Each step gives a new, longer design.</summary>
/// <example><code>
/// new Track("Lagoon", TrackTheme.Shore)
///     .Straight(20, Coins.Line(lane: 0, count: 8))
///     .Bend(40, degrees: 35, Candy.Weave(10), Spikes(lane: -1))
///     .Gate(health: 5);
/// </code></example>
public sealed record Track(string Name, TrackTheme Theme)
{
    public IReadOnlyList<Section> Sections { get; private init; } = [];

    public Track Straight(float length, params Piece[] pieces) => Bend(length, degrees: 0, pieces);

    /// <summary>An even curve, to the right for positive degrees.</summary>
    public Track Bend(float length, float degrees, params Piece[] pieces) =>
        this with { Sections = [.. Sections, new(length, degrees, pieces)] };

    /// <summary>A gate across the whole road, after an approach that is long enough to shoot it down.</summary>
    public Track Gate(int health, params Piece[] pieces) => Straight(Gates.LengthFor(health), [Gates.AcrossRoad(health), .. pieces]);

    /// <summary>A guard in one lane, who is shot only from that lane, and behind whom lies a treasure.</summary>
    public Track Guard(float lane, int health, Loot treasure, params Piece[] pieces) =>
        Straight(Gates.LengthFor(health), [Gates.InLane(lane, health), .. pieces]).Straight(10, treasure.Pairs(lane, 8));

    /// <summary>A pad that throws the runner through an arc of pickups, over whatever lies on the road.</summary>
    public Track Jump(float lane, Loot arc, params Piece[] pieces) => Straight(JumpPads.Length, [JumpPads.WithArc(lane, arc), .. pieces]);

    /// <summary>A boss, to be shot with the balls that lie before it.</summary>
    public Track Boss(GuardFigure figure, int health, int pads) => Straight(Bosses.Length, Bosses.Arena(figure, health, pads));

    public sealed record Section(float Length, float Degrees, IReadOnlyList<Piece> Pieces);
}
