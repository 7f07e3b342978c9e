/*
 * Lists the sounds of the skills as named recipes for SoundEffect.Make. Names tie them to the
 * shows: Stagecraft.CuedBy asks for "skill_charge", so a new name here must be changed there as
 * well. The long recipes shape steady noise or a saw wave with slow slides and fades.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Glide;
using static Florvane.Content.Instruments;
using static Florvane.Content.InterfaceSounds;
using static Florvane.Content.Oscillators;
using static Florvane.Content.SoundEffect;

namespace Florvane.Content;

/// <summary>The shows of the named skills. The long ones last as long as what they accompany.</summary>
static class SkillSounds
{
    public static SoundEffect[] All =>
    [
        new("skill_charge", Charge, Rapid),
        new("skill_wind", () => Noise(4).BandPass(Slide(300, 900, 3).Wavering(2.5f, 0.3f), 4).Fade(1, 1), Rapid),
        new("skill_rain", () => Noise(3.8f).BandPass(3200, 0.7f).Fade(0.7f, 0.9f) * 0.22f + Thunder().After(2)),
        new("skill_splash", () => Tap(Slide(2400, 600, 0.25f), 0.35f) + Bubble("G4") * 0.6f + Bubble("D5").After(0.07f) * 0.4f, Rapid),
        new("skill_flame", () => Noise(4.6f).LowPass(Slide(400, 900, 0.5f).Wavering(7, 0.25f)).Tremble(13, 0.25f).Fade(0.25f, 0.5f), Rapid),
        new("skill_venom", () => Saw(Slide("A2", "E3", 5).Wavering(8, 0.05f), 5)
            .LowPass(Slide(700, 1500, 5), 3).Fade(0.1f, 0.3f).After(0.7f), Rapid),
        new("skill_ice", () =>
            (Thump(110, 0.25f) + Tap(4200, 0.3f) + Chime("E6") + Chime("A6").After(0.06f) + Chime("D7").After(0.13f)).InRoom()),
        new("skill_doom", () => (Fm(110, 1.6f, 1.41f, 3).Decay() + Whoosh(2400, 300, 0.5f) * 0.7f).InRoom()),
        new("skill_heal", () => (Flute.Phrase("C5 E5 G5 C6 -", 0.08f) * 0.6f + Sparkle().After(0.25f)).InRoom(), Rapid),
    ];

    /// <summary>
    /// The whoosh lasts as long as the tone, 0.8 seconds, which is also the default length of
    /// Stagecraft.Gathering.
    /// </summary>
    static Signal Charge() =>
        (Sine(Slide("A3", "A5", 0.7f).Wavering(9, 0.03f), 0.8f).Fade(0.5f, 0.15f) * 0.4f + Whoosh(400, 3000, 0.8f)).InRoom();

    /// <summary>
    /// In "skill_rain" this starts at 2 seconds, and its 1.8 seconds of noise end together with the
    /// rain at 3.8.
    /// </summary>
    static Signal Thunder() => Thump(62, 0.6f) + Noise(1.8f).LowPass(Slide(3000, 140, 0.6f)).Decay() * 4;

    /// <summary>
    /// Inside this class the name means this method and hides the imported instrument, so
    /// Chime.Phrase cannot be written here. Sparkle still uses the instrument.
    /// </summary>
    static Signal Chime(Glide note) => Sine(note, 0.6f).Decay() * 0.25f;
}
