/*
 * Lays out a tune in four sections: a verse, the same verse with more parts, a bridge and a short
 * break. Score pairs each section's chords with its melody and spreads Band under them all. The
 * verse and bridge run for eight bars and the break for four, which is why the longest patterns in
 * Band are four bars: they fit each section a whole number of times.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>A battle with banners: brass over a driving beat, in A minor.</summary>
static class ChallengeTune
{
    const string VerseChords = "Am | Am | F | G | Am | C | Dm | E";

    const string Verse = """
        A4 . A4 E5 - - D5 E5 | C5 - B4 C5 A4 - . . | A4 . A4 F5 - - E5 F5  | D5 - C5 D5 B4 - G4 - |
        A4 . A4 E5 - - D5 E5 | G5 - - E5 - - C5 E5 | F5 - E5 D5 - A4 D5 F5 | E5 - G#4 B4
        """;

    /// <summary>
    /// Bridge leans on the last two chords: its A5 belongs to Esus, and falls to the G#5 of E in
    /// the next bar.
    /// </summary>
    const string BridgeChords = "F | G | C | Am | Dm | G | Esus | E";

    const string Bridge = """
        C5 - - - F5 - G5 A5 | G5 - - D5 - - G5 F5 | E5 - - - G5 - A5 B5 | C6 - - A5 - - E5 - |
        F5 - - A5 - - D5 F5 | G5 - - B5 - - D5 G5 | A5 - - - - - B5 A5  | G#5 - - - E5 D5 C5 B4
        """;

    const string BreakChords = "Am | Am | F | E";

    static Stave[] Band =>
    [
        SynthBass.Plays("1 1 8 1 1 8 1 5", -4, octave: -1),
        Kick.Plays("X . . x X . . . | X . . x X x . .", -3),
        Snare.Plays(". X . X | . X . X | . X . X | . . . . X . . . . . x x X x X X", -8),
        HiHat.Plays("X x X x X x X x", -20),
        Cymbal.Plays("X | . | . | .", -17),
    ];

    static Stave Stabs => Brass.Plays("c . . c . . c .", -8);
    /// <summary>
    /// Sixteen symbols fill the bar, twice as many as in a bar of Stabs.
    /// </summary>
    static Stave Flurry => Pizzicato.Plays("8 5 8 10 8 5 8 12 8 5 8 10 12 10 8 5", -10);

    public static Tune Score => new(152,
        new(VerseChords, [Brass.Plays(Verse), Stabs, .. Band]),
        new(VerseChords, [Brass.Plays(Verse), Bell.Plays(Verse, -10, octave: 1), Stabs, Flurry, .. Band]),
        new(BridgeChords, [Brass.Plays(Bridge, -1), Brass.Plays(Bridge, -7, octave: -1), Strings.Plays("c", -8), Flurry, .. Band]),
        new(BreakChords, [Marimba.Plays("8 . 8 12 . 10 8 5"), Tom.Plays("X . x X . x X x", -7), Stabs, .. Band]));
}
