/*
 * Defines each pitched instrument as a function from a frequency and a held time to a signal.
 * Instrument.Note calls it and evens out the loudness, so the numbers here shape the tone and not
 * the volume. Many struck or plucked instruments ignore the held time and ring for a length of
 * their own, while the sustained ones last for it plus a short tail.
 */
using static Florvane.Content.Glide;
using static Florvane.Content.Oscillators;

namespace Florvane.Content;

/// <summary>The pitched half of the band.</summary>
public static class Instruments
{
    /// <summary>Two voices this far apart beat slowly against each other and sound like several players.</summary>
    const float Detune = 1.003f;

    public static readonly Instrument Marimba = new((hertz, _) => Struck(hertz, 0.7f, (4, 0.4f, 0.25f), (9.9f, 0.1f, 0.08f)));

    public static readonly Instrument SteelPan = new((hertz, _) =>
        Struck(hertz, 1, (2.004f, 0.7f, 0.8f), (3, 0.3f, 0.5f), (4.02f, 0.15f, 0.3f), (5.4f, 0.06f, 0.1f)).Fade(attack: 0.007f));

    public static readonly Instrument MusicBox = new((hertz, _) => Struck(hertz, 1.5f, (2, 0.15f, 0.5f), (6.27f, 0.12f, 0.12f)));

    public static readonly Instrument Vibraphone = new((hertz, _) => Struck(hertz, 1.6f, (4, 0.25f, 0.3f)).Tremble(5.5f, 0.35f));

    public static readonly Instrument Bell = new((hertz, _) => Fm(hertz, 0.8f, ratio: 3.5f, brightness: 0.8f).LowPass(7000).Decay());

    /// <summary>A tiny bell, over before the next one sounds.</summary>
    public static readonly Instrument Chime = new((hertz, _) => Struck(hertz, 0.25f, (2, 0.25f, 0.6f), (3, 0.1f, 0.3f)));

    /// <summary>
    /// It rings 0.4 seconds past the held time, so successive notes overlap.
    /// </summary>
    public static readonly Instrument ElectricPiano = new((hertz, held) => Fm(hertz, held + 0.4f, ratio: 1, brightness: 2).Decay());

    public static readonly Instrument Ukulele = new((hertz, held) => Plucked(hertz, held + 0.45f, brightness: 3200));

    /// <summary>
    /// The brightness follows the pitch, 880 for a note at 220, whereas the ukulele keeps one value
    /// for all its notes.
    /// </summary>
    public static readonly Instrument Harp = new((hertz, _) => Plucked(hertz, 1.8f, brightness: hertz * 4));

    public static readonly Instrument Pizzicato = new((hertz, _) => Plucked(hertz, 0.45f, brightness: hertz * 5));

    /// <summary>
    /// The low filter leaves little but the fundamental, and noise an octave above it adds breath.
    /// For a note at 440 these lie at 616 and 880.
    /// </summary>
    public static readonly Instrument Flute = new((hertz, held) =>
        Pulse(Singing(hertz), held + 0.06f, width: 0.4f).LowPass(hertz * 1.4f)
            .Add(Noise(held).BandPass(hertz * 2, resonance: 4).Decay(), gain: 0.5f)
            .Fade(attack: 0.035f, release: 0.1f));

    /// <summary>
    /// The filter opens within 0.04 seconds, so the note starts dull and then speaks.
    /// </summary>
    public static readonly Instrument Clarinet = new((hertz, held) =>
        Pulse(Singing(hertz), held + 0.02f).LowPass(Slide(hertz * 1.5f, 2400, 0.04f)).Fade(attack: 0.02f, release: 0.07f));

    /// <summary>
    /// Here the filter closes instead, which gives a bright bite at the start.
    /// </summary>
    public static readonly Instrument Reed = new((hertz, held) =>
        Pulse(Singing(hertz), held + 0.02f, width: 0.27f).LowPass(Slide(4500, 2600, 0.15f)).Fade(attack: 0.008f, release: 0.06f));

    /// <summary>
    /// A weaker, slightly sharp second voice thickens the tone. The filter opens from the note's
    /// own pitch, at 440 up to 2280, so high notes stay bright too.
    /// </summary>
    public static readonly Instrument Brass = new((hertz, held) =>
        Saw(Singing(hertz), held + 0.03f).Add(Saw(hertz * Detune, held + 0.03f), gain: 0.4f)
            .LowPass(Slide(hertz, 1400 + hertz * 2, 0.05f), resonance: 1)
            .Fade(attack: 0.015f, release: 0.07f));

    /// <summary>
    /// One voice is sharp and the other flat by the same factor: 440 becomes 441.3 and 438.7, which
    /// beat between two and three times a second.
    /// </summary>
    public static readonly Instrument Strings = new((hertz, held) =>
        (Saw(hertz * Detune, held + 0.2f) + Saw(Singing(hertz / Detune), held + 0.2f)).LowPass(1700).Fade(attack: 0.18f, release: 0.3f));

    // Both basses are rich in overtones, or a small speaker would lose them altogether.
    public static readonly Instrument RoundBass = new((hertz, held) =>
        Struck(hertz, 2, (2, 0.7f, 0.6f), (3, 0.35f, 0.35f), (4, 0.15f, 0.2f), (6, 0.06f, 0.1f)).Damped(held));

    /// <summary>
    /// There is no tail: the release falls inside the held time, which keeps bass notes from
    /// running into each other.
    /// </summary>
    public static readonly Instrument SynthBass = new((hertz, held) =>
        Saw(hertz, held).LowPass(Slide(1800, 420, 0.12f), resonance: 1.2f).Fade(release: 0.05f));

    /// <summary>
    /// The slight vibrato of the wind, brass and string voices; a change here alters them all.
    /// </summary>
    static Glide Singing(Glide pitch) => pitch.Wavering(5.5f, 0.004f);

    /// <summary>
    /// The silence sets the length, so a two-second strike held for 0.3 seconds stops there, and
    /// the release prevents a click at the cut.
    /// </summary>
    static Signal Damped(this Signal note, float seconds) => Signal.Silence(seconds).Add(note).Fade(release: 0.06f);
}
