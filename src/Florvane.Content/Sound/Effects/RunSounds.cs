/*
 * Lists the sounds of the track as named recipes for SoundEffect.Make. Many of them repeat quickly
 * and take the quieter Rapid level, mostly without a room, while single events such as the gate,
 * the shield and the finish line get one.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Glide;
using static Florvane.Content.Instruments;
using static Florvane.Content.InterfaceSounds;
using static Florvane.Content.Oscillators;
using static Florvane.Content.SoundEffect;

namespace Florvane.Content;

/// <summary>What is heard on the track.</summary>
static class RunSounds
{
    public static SoundEffect[] All =>
    [
        new("Footstep", () => Thump(165, 0.08f) * 0.6f + Tap(700, 0.1f) * 1.3f, Rapid),
        new("collect_item", () => Bubble("C6", 0.18f) + Bubble("G6", 0.12f).After(0.025f) * 0.3f, Rapid),
        new("dan1", () => Sine(Slide("A5", "A4", 0.06f), 0.13f).Decay() + Tap(1200, 0.03f) * 0.2f, Rapid),
        new("reload", () => Knock("D5") * 0.7f + (Knock("A5") + Tap(2400, 0.03f) * 0.4f).After(0.055f), Rapid),
        new("player_hurt", () => Thump(100, 0.22f) + Tap(800, 0.1f) + Yelp()),
        new("skin_wear", () => (Whoosh(500, 3500, 0.3f) + Marimba.Phrase("G5 D6 C6 A6", 0.07f).After(0.14f)).InRoom()),
        new("jump_pad", () => Pulse(Slide("G3", "G4", 0.22f).Wavering(19, 0.1f), 0.7f).LowPass(Slide(600, 1800, 0.3f), 2).Decay()),
        new("jump_land", () => Thump(110, 0.24f) + Tap(550, 0.2f) * 2 + Thump(196, 0.1f).After(0.07f) * 0.3f),
        new("gate_open", DoorsBurst),
        new("shield_up", Shimmer),
        new("rocket_launch", () => Thump(110, 0.2f) + Whoosh(700, 3200, 0.55f) * 0.9f, Rapid),
        new("finish_line", () => (Thump(220, 0.1f) + Tap(1800, 0.14f) + Bell.Phrase("G5 C6 E6 G6", 0.07f).After(0.06f) * 0.7f).InRoom()),
    ];

    /// <summary>
    /// The filter's band falls over the same 0.22 seconds as the pitch, so the tone darkens as it
    /// drops.
    /// </summary>
    static Signal Yelp() => Saw(Slide("A4", "C4", 0.22f), 0.26f).BandPass(Slide(1100, 500, 0.22f), 2).Fade(0.015f, 0.18f);

    static Signal DoorsBurst()
    {
        // The knocks come at 0, 0.05, 0.12 and 0.21 seconds, with widening gaps and falling
        // strength, like planks that scatter and come to rest.
        var planks = Knock("G3") + Knock("D4").After(0.05f) * 0.8f + Knock("A3").After(0.12f) * 0.6f + Knock("E4").After(0.21f) * 0.4f;
        return (Thump(75, 0.35f) * 0.5f + Tap(900, 0.3f) + planks + Whoosh(900, 300, 0.5f) * 0.8f).InRoom(0.5f, 0.4f);
    }

    static Signal Shimmer()
    {
        // Two tones a fifth apart each climb an octave. The fades of 0.25 and 0.45 fill the whole
        // 0.7 seconds, so the sound is fullest just as the lower tone arrives and sinks from then
        // on.
        var swell = Sine(Slide("C4", "C5", 0.25f), 0.7f) + Sine(Slide("G4", "G5", 0.3f), 0.7f) * 0.6f;
        return (swell.Tremble(16, 0.5f).Fade(0.25f, 0.45f) * 0.5f + Chime.Phrase("G6 D7 G6 D7", 0.07f).After(0.2f) * 0.25f).InRoom(0.6f);
    }
}
