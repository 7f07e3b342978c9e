/*
 * Sets a tune down as text and assembles it in Score. Each chord string holds eight bars split by
 * bar lines, and the melodies set over it hold eight too, so a bar added to one must be added to
 * the others. Score states the verse twice, the second time with more parts, then the bridge.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>The island at noon: an easy calypso in F major.</summary>
static class BeachTune
{
    const string VerseChords = "F | Bb | C | F | Dm | Bb | C7 | F";

    const string Verse = """
        C5 - A4 C5 - F5 - E5 | D5 - Bb4 D5 - F5 - . | E5 E5 - G5 - E5 C5 D5 | C5 - - A4 - - . . |
        D5 - A4 D5 - F5 - A5 | G5 - F5 D5 - F5 - .  | E5 E5 - D5 - C5 D5 E5 | F5 - - - . . . .
        """;

    const string SecondPan = """
        A4 - F4 A4 - C5 - C5 | Bb4 - F4 Bb4 - D5 - . | C5 C5 - E5 - C5 G4 Bb4  | A4 - - F4 - - . . |
        A4 - F4 A4 - D5 - F5 | D5 - D5 Bb4 - D5 - .  | C5 C5 - Bb4 - G4 Bb4 G4 | A4 - - - . . . .
        """;

    /// <summary>
    /// Notes stand only in bars 4 and 8, where Verse has just two notes and one note of its own.
    /// </summary>
    const string Replies = ". | . | . | . . . . . C6 A5 F5 | . | . | . | . . A5 C6 D6 C6 A5 G5";

    /// <summary>
    /// Bars 7 and 8 hold two chords each, and Bridge follows the change: its F#5 in bar 7 belongs
    /// to D7, not to F.
    /// </summary>
    const string BridgeChords = "Bb | C | Am | Dm | Gm | C7 | F D7 | Gm C";

    const string Bridge = """
        . F5 G5 F5 Bb5 - - A5 | G5 - - E5 - - . .    | . E5 F5 E5 A5 - - G5 | F5 - - D5 - - . . |
        . D5 E5 D5 G5 - - F5  | E5 - G5 - C6 - Bb5 - | A5 - - - F#5 - A5 -  | G5 - D5 - E5 - . .
        """;

    /// <summary>
    /// These parts name no pitches, only c, numbers and strokes, so one set serves both chord
    /// strings.
    /// </summary>
    static Stave[] Band =>
    [
        Ukulele.Plays("c . c c . c c c", -7),
        RoundBass.Plays("1 - . 3 - . 5 .", -2, octave: -1),
        Kick.Plays("X . X .", -8),
        Conga.Plays(". . x X . . X x | . . x X . x X X", -11),
        Shaker.Plays("X . x x X . x x X . x x X . x x", -22),
    ];

    public static Tune Score => new(116,
        new(VerseChords, [SteelPan.Plays(Verse, 1), .. Band]),
        new(VerseChords, [SteelPan.Plays(Verse), SteelPan.Plays(SecondPan, -5), Marimba.Plays(Replies, -4), .. Band]),
        new(BridgeChords, [Flute.Plays(Bridge, -2), Marimba.Plays("8 . 10 12 . 10 8 5", -9), .. Band]));
}
