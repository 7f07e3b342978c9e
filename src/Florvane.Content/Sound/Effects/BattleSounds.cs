/*
 * Lists the sounds of fights and catches as named recipes. A recipe adds layers that sound
 * together, delays some with After, and often puts the sum in a room. SoundEffect.Make runs it and
 * brings the result to the entry's level, so the factors here balance the layers against each
 * other and do not set the final loudness.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Glide;
using static Florvane.Content.Instruments;
using static Florvane.Content.InterfaceSounds;
using static Florvane.Content.Oscillators;
using static Florvane.Content.SoundEffect;

namespace Florvane.Content;

/// <summary>Fights and catches.</summary>
static class BattleSounds
{
    /// <summary>
    /// Each read makes a new array, but the recipes in it do not run until Make is called.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("pet_hit", () => Thump(196, 0.15f) + Tap(1000, 0.06f) * 0.7f, Rapid),
        new("attack_effect", () => Whoosh(2600, 700, 0.2f) + Pulse(Slide("E6", "E4", 0.16f), 0.26f).LowPass(2200).Decay() * 0.5f, Rapid),
        new("power_shot", () => Thump(98, 0.3f) + Tap(700, 0.15f) + Sine(Slide("G4", "G5", 0.35f), 0.4f).Fade(0.08f, 0.3f) * 0.25f),
        new("power_explosion", () => (Thump(62, 0.5f) + Noise(0.8f).LowPass(Slide(2600, 220, 0.45f)).Decay() * 3.5f).InRoom()),
        new("enemy_die", () => (Thump(110, 0.2f) + Tap(Slide(1600, 400, 0.25f), 0.35f) + Swoon()).InRoom()),
        new("throwing", () => Whoosh(450, 2400, 0.3f), Rapid),
        new("monster_xuathien", Arrival),
        new("beam", Drawing),
        new("clone", () => (Tap(Slide(700, 2500, 0.15f), 0.3f) + Twice("E5") + Twice("A5").After(0.14f) * 0.7f).InRoom()),
    ];

    /// <summary>
    /// The pitch drops two octaves in 0.45 of the 0.5 seconds.
    /// </summary>
    static Signal Swoon() => Pulse(Slide("A5", "A3", 0.45f).Wavering(14, 0.05f), 0.5f).LowPass(1400).Fade(0.03f, 0.35f) * 0.3f;

    /// <summary>
    /// The second, weaker blip follows after 0.06 seconds. In "clone" the blips therefore fall at
    /// 0, 0.06, 0.14 and 0.2.
    /// </summary>
    static Signal Twice(string note) => Bubble(note) + Bubble(note).After(0.06f) * 0.6f;

    /// <summary>The ball pops open, and a pet chirps.</summary>
    static Signal Arrival() =>
        (Bubble("C4", 0.2f) + Tap(Slide(900, 3500, 0.2f), 0.3f) * 0.6f + Flute.Phrase("G5 D6 C6 -", 0.06f).After(0.1f) * 0.6f).InRoom();

    /// <summary>A pet is drawn up into the ball.</summary>
    static Signal Drawing()
    {
        // The pitch, the filter and the rush of air share this length, so they finish together.
        // The sparkle's eight notes, 0.05 apart from 0.7 on, begin the last one at 1.05, just
        // before the end.
        const float Seconds = 1.1f;
        var ray = Saw(Slide("A3", "A5", Seconds).Wavering(11, 0.04f), Seconds).LowPass(Slide(600, 3000, Seconds), 2);
        return (ray.Fade(0.2f, 0.35f) * 0.4f + Whoosh(600, 4000, Seconds) * 0.3f + Sparkle().After(0.7f)).InRoom(0.6f);
    }
}
