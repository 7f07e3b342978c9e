/*
 * Builds a waltz from three eight-bar strains, played in the order question, answer, bridge,
 * question, answer. Score gives the melody to the music box first and to the flute on the return,
 * over the same Band. Waltz is left out of the bridge, and Glow out of the questions.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Instruments;

namespace Florvane.Content;

/// <summary>The island at rest: a gentle waltz in G major.</summary>
static class MeadowTune
{
    const string QuestionChords = "G | Bm | C | G | Am | Em | A7 | D";

    const string Question = """
        D5 - - B4 D5 G5 | F#5 - D5 | E5 - - C5 E5 A5 | G5 - D5 | C5 - E5 - A5 G5 | G5 E5 B4 | C#5 E5 G5 | F#5 E5 .
        """;

    /// <summary>
    /// Starts with the same three chords as QuestionChords, then turns to Cm, where Answer has its
    /// Eb5. It ends on G, while the question stops on D.
    /// </summary>
    const string AnswerChords = "G | Bm | C | Cm | G | D7 | G | G";

    const string Answer = """
        D5 - - B4 D5 G5 | B5 - F#5 | A5 - - G5 E5 G5 | Eb5 - G5 | D5 - G5 - B5 G5 | A5 C5 F#5 | G5 | .
        """;

    const string BridgeChords = "Em | C | G | D | Em | C | Am | D7";

    const string Bridge = """
        B5 - G5 - E5 G5 | C6 G5 E5 | B5 A5 G5 - D5 G5 | A5 - . | B5 - G5 - E5 G5 | C6 D6 E6 | C6 B5 A5 - E5 G5 | F#5 A5 C5
        """;

    static Stave[] Band =>
    [
        Harp.Plays("1 5 8 10 8 5", -7),
        RoundBass.Plays("1 - .", -3, octave: -1),
        Shaker.Plays(". . X . X x", -25),
    ];

    static Stave Waltz => Pizzicato.Plays(". c c", -9);
    static Stave Glow => Strings.Plays("c", -11);

    public static Tune Score => new(126,
        new(QuestionChords, [MusicBox.Plays(Question, 1), Waltz, .. Band]),
        new(AnswerChords, [MusicBox.Plays(Answer, 1), Waltz, Glow, .. Band]),
        new(BridgeChords, [Clarinet.Plays(Bridge, -2, octave: -1), MusicBox.Plays(Bridge, -7), Glow, .. Band]),
        new(QuestionChords, [Flute.Plays(Question, -2), Waltz, .. Band]),
        new(AnswerChords, [Flute.Plays(Answer, -2), MusicBox.Plays(Answer, -10, octave: 1), Waltz, Glow, .. Band]))
    {
        // The text depends on this: bars here have one, three or six symbols, so that they divide
        // evenly into three beats.
        BeatsPerBar = 3,
        RoomSeconds = 1.8f,
    };
}
