using static Florvane.Content.Glide;
using static Florvane.Content.Oscillators;

namespace Florvane.Content;

/// <summary>The unpitched half of the band, and the knocks and gusts that it shares with the effects.</summary>
public static class Drums
{
    public static readonly Instrument Kick = Drum(() => Thump(55, 0.28f) + Tap(1500, 0.02f) * 0.3f);
    public static readonly Instrument WarDrum = Drum(() => Thump(73, 0.55f) + Thump(118, 0.25f) * 0.5f + Tap(500, 0.12f));
    public static readonly Instrument Tom = Drum(() => Thump(130, 0.3f) + Tap(900, 0.05f) * 0.5f);
    public static readonly Instrument Conga = Drum(() => Sine(Slide(300, 262, 0.02f), 0.2f).Decay() + Tap(1400, 0.03f) * 0.6f);
    public static readonly Instrument Snare = Drum(() => Thump(190, 0.12f) * 0.6f + Noise(0.22f).BandPass(2800, 0.6f).Decay());
    public static readonly Instrument Clap = Drum(() => Tap(1300, 0.04f) + Tap(1500, 0.05f).After(0.011f) + Tap(1400, 0.18f).After(0.022f));
    public static readonly Instrument WoodBlock = Drum(() => Knock("E5"));
    public static readonly Instrument HiHat = Drum(() => Tap(8500, 0.07f).HighPass(5000));
    public static readonly Instrument Shaker = Drum(() => Noise(0.12f).BandPass(6000).HighPass(3000).Decay(attack: 0.02f));
    public static readonly Instrument Cymbal = Drum(() => Noise(1.7f).BandPass(6500, 0.8f).HighPass(3000).Decay());

    /// <summary>A skin or a body being hit: a tone that drops onto its pitch.</summary>
    public static Signal Thump(float hertz, float seconds) => Sine(Slide(hertz * 2.5f, hertz, seconds / 7), seconds).Decay();

    /// <summary>A burst of noise around a pitch.</summary>
    public static Signal Tap(Glide pitch, float seconds) => Noise(seconds).BandPass(pitch).LowPass(pitch.From * 3).Decay() * 2;

    public static Signal Knock(string note) => Struck(Notation.Hertz(note), 0.09f, (2.6f, 0.5f, 0.5f), (4.3f, 0.2f, 0.3f));

    /// <summary>Air that rushes past.</summary>
    public static Signal Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds).BandPass(Slide(fromHertz, toHertz, seconds), 2).LowPass(5000).Fade(seconds * 0.4f, seconds * 0.6f) * 2;

    static Instrument Drum(Func<Signal> strike) => new((_, _) => strike());
}
