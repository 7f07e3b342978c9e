/*
 * Builds a battle tune whose lilt comes from its bars of twelve symbols, which fall into four
 * groups of three. Score plays the eight-bar verse twice, with fuller scoring the second time, and
 * then the bridge, with Band under all three sections. Gallop drives the verses, and the harp's
 * twelve-note figure takes its place in the bridge.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>A battle at a gallop: a jig over war drums, in D minor.</summary>
static class DuelTune
{
    /// <summary>
    /// Bar 7 is shared by two chords, six symbols each: Verse has B5, G5 and D5 over G, then A5, E5
    /// and C#5 over A.
    /// </summary>
    const string VerseChords = "Dm | C | Bb | Am | Dm | C | G A | Dm";

    const string Verse = """
        D5 - A4 D5 E5 F5 A5 - F5 D5 - .    | E5 - C5 G4 C5 E5 G5 - E5 C5 - . |
        D5 - Bb4 D5 E5 F5 Bb5 - A5 G5 - F5 | E5 - - A4 - C5 E5 - - . . .     |
        D5 - A4 D5 E5 F5 A5 - F5 D5 - A5   | C6 - G5 E5 F5 G5 C6 - G5 E5 - . |
        B5 - G5 D5 - G5 A5 - E5 C#5 - E5   | D5 - - D5 . D5 D5 - - . . .
        """;

    const string BridgeChords = "Bb | F | C | Dm | Bb | F | Gm | A";

    /// <summary>
    /// Some bars here have only four symbols, so each stands for as long as three in a bar of
    /// twelve, as in the pattern for Clap.
    /// </summary>
    const string Bridge = """
        F5 - - - - - D5 - F5 Bb5 - -    | A5 - F5 C5                   |
        G5 - - - - - E5 - G5 C6 - -     | A5 - - .                     |
        F5 - - - - - D5 - F5 Bb5 - -    | C6 - - A5 - - F5 - G5 A5 - - |
        Bb5 - A5 G5 - - D5 - F5 G5 - -  | A5 - - E5 - - C#5 D5 E5 A4 - -
        """;

    static Stave[] Band =>
    [
        RoundBass.Plays("1 - 1 5 - 1 8 - 1 5 - 5", -3, octave: -1),
        WarDrum.Plays("X . . . . x X . . . . .", -4),
        Tom.Plays(". . . X . . . . x X . x | . . . X . . . x x X x X", -9),
        Clap.Plays(". X . X", -13),
        Shaker.Plays("X x x X x x X x x X x x", -20),
    ];

    static Stave Gallop => Ukulele.Plays("c . c c . c c . c c c c", -8);

    public static Tune Score => new(128,
        new(VerseChords, [Reed.Plays(Verse, -1), Gallop, .. Band]),
        new(VerseChords, [Flute.Plays(Verse, -2), Reed.Plays(Verse, -5, octave: -1), Gallop, Strings.Plays("c", -11), .. Band]),
        new(BridgeChords,
        [
            Brass.Plays(Bridge, -1, octave: -1),
            Strings.Plays(Bridge, -5),
            Harp.Plays("1 5 8 10 8 5 8 10 12 10 8 5", -9),
            Cymbal.Plays("X | . | . | .", -17),
            .. Band,
        ]));
}
