/*
 * Lists the sounds of building, feeding and hatching as named recipes, all at the default level.
 * The short ones are written in the table, and the longer ones are methods that lead up to a
 * moment and then add its layers with After.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Glide;
using static Florvane.Content.Instruments;
using static Florvane.Content.InterfaceSounds;
using static Florvane.Content.Oscillators;

namespace Florvane.Content;

/// <summary>Building, feeding and hatching.</summary>
static class IslandSounds
{
    public static SoundEffect[] All =>
    [
        new("pet_enter_house", () => (Thump(147, 0.14f) * 0.6f + Marimba.Phrase(". E5 C5 . G5", 0.055f)).InRoom()),
        new("pet_upgrade_level_basic", () => (Reed.Phrase("C5 E5 D5 G5 C6 -") * 0.7f + Bell.Phrase("G6").After(0.24f) * 0.5f).InRoom()),
        new("house_appear", Building),
        new("egg_crack", Hatching),
        new("FormUpFx", Transformation),
    ];

    static Signal Building()
    {
        // Three rising knocks come at even steps of 0.08 seconds, and the thump and steel pan
        // finish the work at 0.26.
        var hammering = Knock("C4") + Knock("E4").After(0.08f) + Knock("G4").After(0.16f) + Whoosh(300, 1800, 0.3f) * 0.6f;
        return (hammering + (Thump(98, 0.3f) + SteelPan.Phrase("C5 G5 C6", 0.025f)).After(0.26f)).InRoom();
    }

    static Signal Hatching()
    {
        // The cracks are unevenly spaced, at 0, 0.05, 0.085 and 0.13 seconds. The shell gives way
        // at 0.14, straight after the last.
        var cracks = Crack(2200) * 0.6f + Crack(3000).After(0.05f) * 0.8f + Crack(1800).After(0.085f) + Crack(2600).After(0.13f);
        return (cracks + (Bubble("G4") + Tap(2000, 0.16f) * 0.7f).After(0.14f) + Sparkle().After(0.22f) * 0.7f).InRoom();

        // A tick of noise with a very short tone an octave below it: 2200 gives a tone at 1100.
        static Signal Crack(float hertz) => Tap(hertz, 0.035f) * 1.5f + Sine(hertz / 2, 0.02f).Decay() * 0.5f;
    }

    /// <summary>It climbs while the old form fades, and rings out as the new one is shown.</summary>
    static Signal Transformation()
    {
        // The moment of the change, from which the rest is timed. The climb has 24 notes, so
        // dividing by 24 ends it exactly here; a different number of notes needs a different
        // divisor. The rush swells for 1.8 seconds and fades in the last 0.1.
        const float Reveal = 2;
        var climb = Marimba.Phrase("C4 E4 G4 A4 D4 G4 A4 C5 E4 A4 C5 D5 G4 C5 D5 E5 A4 D5 E5 G5 C5 E5 G5 A5", Reveal / 24) * 0.45f;
        var rush = Noise(Reveal).BandPass(Slide(300, 4000, Reveal), 3).LowPass(5000).Fade(Reveal * 0.9f, 0.1f);
        // A phrase plays its notes one after another, so each note of the chord needs a phrase of
        // its own.
        var chord = Brass.Phrase("C4", 0.8f) + Brass.Phrase("G4", 0.8f) + Brass.Phrase("E5", 0.8f) + Bell.Phrase("C6");
        var flash = Thump(98, 0.3f) * 0.6f + Bell.Phrase("G5") * 0.5f;
        return (flash + climb + rush + (chord.Fade(release: 0.6f) * 0.55f + Sparkle()).After(Reveal)).InRoom(0.8f, 0.35f);
    }
}
