namespace Florvane.Content;

/// <summary>
/// What one instrument plays, repeated to fill its passage. A sign is a note (<c>F#4</c>), a degree of the chord of the moment
/// (<c>1 3 5 8 10 12</c>), that whole chord (<c>c</c>), or a hard or soft drum stroke (<c>X x</c>).
/// </summary>
public sealed record Stave(Instrument Instrument, string Signs, float Decibels, int Octave)
{
    const float SoftStroke = 0.5f;

    public int[] Keys(string sign, Chord chord) => sign switch
    {
        "X" or "x" => [0],
        "c" => [.. chord.Keys.Select(Shifted)],
        _ => [Shifted(int.TryParse(sign, out int degree) ? chord.Degree(degree) : Notation.Key(sign))],
    };

    public float Gain(string sign) => Loudness.Gain(Decibels) * (sign == "x" ? SoftStroke : 1);

    int Shifted(int key) => key + 12 * Octave;
}
