namespace Florvane.Content;

/// <summary>
/// How music is written down. Bars are parted by <c>|</c>, and the signs in a bar share its time equally. <c>-</c> holds the sign
/// before it and <c>.</c> is a rest, so <c>C5 - E5 . | G5</c> is a half note, a quarter, a quarter's rest and a whole note.
/// </summary>
public static class Notation
{
    const string Hold = "-", Rest = ".";
    const string Letters = "C D EF G A B";
    const int ConcertA = 69, ConcertHertz = 440;

    /// <summary>A sign with its place in time, counted in bars.</summary>
    public readonly record struct Mark(string Sign, double Start, double End);

    public static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    public static List<Mark> Read(IEnumerable<string[]> bars)
    {
        List<Mark> marks = [];
        foreach (var (number, bar) in bars.Index())
            foreach (var (step, sign) in bar.Index())
            {
                double start = number + (double)step / bar.Length, end = number + (step + 1.0) / bar.Length;
                if (sign == Hold) marks[^1] = marks[^1] with { End = end };
                else marks.Add(new(sign, start, end));
            }
        marks.RemoveAll(mark => mark.Sign == Rest);
        return marks;
    }

    /// <summary>Parts a name such as "F#m" or "Bb4" into its semitones above C and what follows them.</summary>
    public static (int Semitones, string Suffix) Split(string name)
    {
        int accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return (Letters.IndexOf(name[0]) + accidental, name[(1 + Math.Abs(accidental))..]);
    }

    /// <summary>The number of a note such as "F#4" on a keyboard where middle C is 60.</summary>
    public static int Key(string note)
    {
        var (semitones, octave) = Split(note);
        return semitones + 12 * (int.Parse(octave) + 1);
    }

    public static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (key - ConcertA) / 12f);

    public static float Hertz(string note) => Hertz(Key(note));
}
