/*
 * Builds a tune in the order verse, verse, bridge, verse, each eight bars long. Score keeps Verse
 * as the melody of three sections and varies the instruments around it, while Band runs under all
 * four. Skank joins the verses and drops out for the bridge.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>Sunny and skipping, in C major.</summary>
static class RunTune
{
    /// <summary>
    /// Dm and G share bar 7, and both melodies change with them: the second half of that bar has
    /// D5, G5 and B4 in Verse, and starts on G4 in Descant.
    /// </summary>
    const string VerseChords = "C | Am | F | G | C | Am | Dm G | C";

    const string Verse = """
        E5 G5 . E5 A5 G5 - E5 | C5 E5 . C5 D5 E5 - .  | A4 C5 . A4 F5 E5 - C5 | D5 - G4 A4 B4 D5 - . |
        E5 G5 . E5 A5 G5 - E5 | C6 - B5 A5 - E5 G5 A5 | F5 - A5 F5 D5 - G5 B4 | C5 - - - . . G4 C5
        """;

    /// <summary>
    /// Moves in four symbols to the bar against the eight of Verse, and is heard only in the last
    /// section.
    /// </summary>
    const string Descant = "G4 - - E4 | A4 - - G4 | F4 - A4 - | B4 - G4 - | G4 - C5 - | C5 - A4 - | A4 - G4 F4 | E4 - - .";

    const string BridgeChords = "F | G | Em | Am | Dm | Em | F | G";

    const string Bridge = """
        A5 - - F5 - - C5 A5  | G5 - - D5 - - . D5   | G5 - - E5 - - B4 G5  | E5 - - C5 - - . . |
        D5 E5 F5 - A5 - F5 - | E5 F5 G5 - B5 - G5 - | A5 B5 C6 - A5 - C6 - | D6 - - B5 - G5 F5 D5
        """;

    static Stave[] Band =>
    [
        SynthBass.Plays("1 . 8 1 . 1 5 8", -4, octave: -1),
        Kick.Plays("X X X X", -4),
        Clap.Plays(". X . X | . X . X | . X . X | . . X . . x X x", -12),
        HiHat.Plays("x X x X x X x X", -21),
    ];

    static Stave Skank => ElectricPiano.Plays(". c . c . c . c", -7);
    /// <summary>
    /// Written out to the full eight bars of a verse so that the cymbal is struck once, on its
    /// first bar.
    /// </summary>
    static Stave Splash => Cymbal.Plays("X | . | . | . | . | . | . | .", -16);

    public static Tune Score => new(138,
        new(VerseChords, [Marimba.Plays(Verse, 2), Skank, .. Band]),
        new(VerseChords, [Reed.Plays(Verse, -2), Marimba.Plays(Verse, -5, octave: -1), Skank, Splash, .. Band]),
        new(BridgeChords, [Flute.Plays(Bridge, -1), Marimba.Plays("1 5 8 10 12 10 8 5", -7), Strings.Plays("c", -9), .. Band]),
        new(VerseChords, [Reed.Plays(Verse, -2), Chime.Plays(Verse, -10, octave: 1), Brass.Plays(Descant, -8), Skank, Splash, .. Band]));
}
