namespace Florvane.Content;

/// <summary>A piece of music that repeats for ever.</summary>
public sealed class Tune(float beatsPerMinute, params Passage[] passages)
{
    const float Level = -18;
    const float StrumSeconds = 0.008f, LongestRing = 2;

    /// <summary>Notes off the beat are played this much softer, which gives an even row of them a pulse.</summary>
    const float OffBeatGain = 0.85f;

    /// <summary>The mix is stored at an eighth of full scale, 18 dB under it; a score that is louder still is mixed again lower.</summary>
    const float FirstHeadroom = 1f / 8;

    /// <summary>
    /// A note that comes again within so many seconds is kept for then. One that comes again only later is made again, since
    /// holding it all that while would cost more memory than making it costs time.
    /// </summary>
    const double KeptSeconds = 4;

    const float Wetness = 0.4f;

    // A tune needs more memory than its own while it is performed, so two are never performed at once.
    static readonly Lock Stage = new();

    readonly Dictionary<(Instrument, int Key, int Samples), Signal> played = [];

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the middle of each beat comes, as a share of the beat.</summary>
    public float Swing { get; init; }

    public float RoomSeconds { get; init; } = 1.1f;

    /// <summary>The loop, in a block of <see cref="AudioClip.NewSamples"/>.</summary>
    public short[] Perform()
    {
        short[] loop;
        lock (Stage) loop = PerformAlone();

        // The notes and stretches of a performance come to over a hundred megabytes, and the collector keeps the room that they
        // took, some twenty megabytes, until the next scene. Compacted at once, it goes back in a pause of a frame or two while the
        // old tune fades, which a cover hides everywhere but on the walk from the finish onto the island.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return loop;
    }

    short[] PerformAlone()
    {
        double seconds = SecondsAt(passages.Sum(passage => passage.BarCount));
        Stroke[] strokes = [.. Strokes().OrderBy(stroke => stroke.At)];
        double[] comesAgainAt = NextTimes(strokes);
        for (float headroom = FirstHeadroom; ; headroom /= 4)
        {
            var room = new Reverb.Room(RoomSeconds, Wetness);
            var mix = new RollingMix(Signal.Count(seconds), Signal.Count(seconds + LongestRing + RoomSeconds), room, headroom);
            foreach (var (i, stroke) in strokes.Index())
            {
                mix.Add(Sound(stroke), stroke.At, stroke.Gain);
                if (comesAgainAt[i] - stroke.At > KeptSeconds) played.Remove(stroke.Note);
            }
            if (mix.Finish(Level) is { } loop) return loop;
        }
    }

    /// <summary>When the note of each stroke is struck next, if ever.</summary>
    static double[] NextTimes(Stroke[] strokes)
    {
        var next = new double[strokes.Length];
        Dictionary<(Instrument, int, int), double> later = [];
        for (int i = strokes.Length - 1; i >= 0; i--)
        {
            next[i] = later.GetValueOrDefault(strokes[i].Note, double.PositiveInfinity);
            later[strokes[i].Note] = strokes[i].At;
        }
        return next;
    }

    /// <summary>Every note of the tune.</summary>
    IEnumerable<Stroke> Strokes()
    {
        int firstBar = 0;
        foreach (var passage in passages)
        {
            foreach (var stave in passage.Staves)
                foreach (var stroke in Strokes(stave, passage, firstBar)) yield return stroke;
            firstBar += passage.BarCount;
        }
    }

    IEnumerable<Stroke> Strokes(Stave stave, Passage passage, int firstBar)
    {
        var chords = Notation.Read(Notation.Bars(passage.Chords));
        foreach (var (sign, start, end) in Notation.Read(Filling(passage, stave)))
        {
            int[] keys = stave.Keys(sign, new(chords.FindLast(chord => chord.Start <= start).Sign));
            double at = SecondsAt(firstBar + start), held = SecondsAt(firstBar + end) - at;
            float gain = stave.Gain(sign) * (IsOnBeat(start) ? 1 : OffBeatGain) / MathF.Sqrt(keys.Length);
            foreach (var (order, key) in keys.Index())
                yield return new((stave.Instrument, key, Signal.Count(held)), held, at + order * StrumSeconds, gain);
        }
    }

    /// <summary>The stave's bars, repeated to the end of the passage. A sign too many or too few would limp, so it is refused.</summary>
    IEnumerable<string[]> Filling(Passage passage, Stave stave)
    {
        string[][] bars = Notation.Bars(stave.Signs);
        if (passage.BarCount % bars.Length != 0 || bars.Any(bar => bar.Length % BeatsPerBar != 0 && BeatsPerBar % bar.Length != 0))
            throw new FormatException($"\"{stave.Signs}\" does not fit {passage.BarCount} bars of {BeatsPerBar} beats.");
        return Enumerable.Range(0, passage.BarCount).Select(bar => bars[bar % bars.Length]);
    }

    /// <summary>Most notes come again and again, and making each only once is what keeps a tune quick to perform.</summary>
    Signal Sound(Stroke stroke)
    {
        var (instrument, key, _) = stroke.Note;
        return played.TryGetValue(stroke.Note, out var known) ? known : played[stroke.Note] = instrument.Note(key, (float)stroke.Held);
    }

    bool IsOnBeat(double bars) => Math.Abs(Math.IEEERemainder(bars * BeatsPerBar, 1)) < 0.01;

    /// <summary>A note to mix in: which it is, for how long it was written, and where and how loud it comes.</summary>
    readonly record struct Stroke((Instrument Instrument, int Key, int Samples) Note, double Held, double At, float Gain);

    double SecondsAt(double bars)
    {
        double beats = bars * BeatsPerBar;
        return (beats + Swing * Math.Abs(Math.Sin(Math.PI * beats))) * 60 / beatsPerMinute;
    }
}
