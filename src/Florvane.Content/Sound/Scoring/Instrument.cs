namespace Florvane.Content;

/// <param name="play">Makes one note from its pitch in hertz and the seconds for which it is held.</param>
public sealed class Instrument(Func<float, float, Signal> play)
{
    /// <summary>Every note of every instrument comes out equally loud, so the levels in a score mean what they say.</summary>
    public Signal Note(int key, float seconds)
    {
        var note = play(Notation.Hertz(key), seconds);
        return note.Amplify(Loudness.Gain(-note.LoudestMoment));
    }

    public Stave Plays(string signs, float decibels = 0, int octave = 0) => new(this, signs, decibels, octave);

    /// <summary>A few notes in an even row, for an effect. They peak near 1, as the oscillators do.</summary>
    public Signal Phrase(string notes, float secondsEach = 0.06f)
    {
        const float Level = 0.4f;
        string[][] bar = Notation.Bars(notes);
        float seconds = bar[0].Length * secondsEach;
        return Notation.Read(bar)
            .Select(mark => Note(Notation.Key(mark.Sign), (float)(mark.End - mark.Start) * seconds).After((float)mark.Start * seconds))
            .Aggregate((phrase, note) => phrase + note) * Level;
    }
}
