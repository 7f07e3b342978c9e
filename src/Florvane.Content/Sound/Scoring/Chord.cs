namespace Florvane.Content;

/// <summary>A chord by its usual name: "C", "F#m", "G7", "Esus".</summary>
public sealed class Chord
{
    static readonly int LowestRoot = Notation.Key("E3"), LowestVoice = Notation.Key("G3");

    readonly int root;
    readonly int[] intervals;

    public Chord(string name)
    {
        (root, string kind) = Notation.Split(name);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>All its keys within one fixed octave, so that the voices move little from chord to chord.</summary>
    public int[] Keys => [.. intervals.Select(interval => Above(LowestVoice, root + interval)).Order()];

    /// <summary>The key of its 1, 3 or 5, or of 8, 10 or 12 an octave above them.</summary>
    public int Degree(int degree) => Above(LowestRoot, root) + intervals[(degree - 1) % 7 / 2] + (degree - 1) / 7 * 12;

    static int Above(int lowest, int semitones) => lowest + (semitones - lowest % 12 + 12) % 12;
}
