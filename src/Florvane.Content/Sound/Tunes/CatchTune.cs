/*
 * Builds a tune from two verses that share one melody and a bridge with its own. Score picks the
 * lead instruments for each section and adds Tiptoe or Stroll, which both put a bass and a chord
 * part on top of Band. Melodies and chords keep to eight bars so that they stay together.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>On tiptoe through the long grass: a sly swing in E minor.</summary>
static class CatchTune
{
    const string VerseChords = "Em | Em | Am | Em | C7 | B7 | Em C | B7";

    const string Verse = """
        B4 . E5 . G5 F#5 G5 .  | E5 . B4 . . Bb4 B4 .     | C5 . E5 . A5 G#5 A5 . | G5 . E5 . . . . . |
        G5 . G5 E5 Bb5 - G5 .  | F#5 . F#5 D#5 A5 - F#5 . | G5 . E5 . C5 D5 E5 .  | D#5 . B4 . . . . .
        """;

    /// <summary>
    /// Answers Verse in bars 4 and 8 only, entering after the last note that Verse has in that bar.
    /// </summary>
    const string Peeps = ". | . | . | . . . . . B5 E6 . | . | . | . | . . . . F#6 D#6 B5 .";

    const string BridgeChords = "Am | D7 | G | C | Am | Em | F#7 | B7";

    /// <summary>
    /// Bars hold eight symbols or four, so it is the bar lines, not the symbol counts, that match
    /// the chords.
    /// </summary>
    const string Bridge = """
        E5 - - C5 E5 A5 - G5  | F#5 - D5 . | D5 - - B4 D5 G5 - F#5     | E5 - C5 . |
        C5 E5 A5 C6 - B5 A5 - | B5 G5 E5 . | A#4 C#5 E5 F#5 - E5 C#5 - | B4 D#5 F#5 .
        """;

    static Stave[] Band =>
    [
        Kick.Plays("X . x .", -9),
        WoodBlock.Plays(". X . X | . . X . . x X .", -14),
        HiHat.Plays("X . X x X . X x", -22),
    ];

    static Stave[] Tiptoe => [RoundBass.Plays("1 . 5 . 8 . 5 .", -3, octave: -1), Pizzicato.Plays(". c . c", -6), .. Band];
    static Stave[] Stroll => [RoundBass.Plays("1 3 5 3", -4, octave: -1), ElectricPiano.Plays("c - - c - - . .", -7), .. Band];

    public static Tune Score => new(120,
        new(VerseChords, [Pizzicato.Plays(Verse), Marimba.Plays(Verse, -3), Chime.Plays(Peeps, -7), .. Tiptoe]),
        new(VerseChords, [Clarinet.Plays(Verse, -3, octave: -1), Marimba.Plays(Verse, -7), Chime.Plays(Peeps, -7), .. Tiptoe]),
        new(BridgeChords, [Vibraphone.Plays(Bridge, -2), .. Stroll]))
    {
        // This belongs to the whole tune, so the bridge swings as the verses do.
        Swing = 0.14f,
    };
}
