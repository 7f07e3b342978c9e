/*
 * Lists the sounds of buttons, rewards and results as named recipes, which SoundEffect.Make runs
 * and levels. Bubble and Sparkle are public because the other effect classes build on them too, so
 * a change to either is heard well beyond the interface.
 */
using static Florvane.Content.Drums;
using static Florvane.Content.Glide;
using static Florvane.Content.Instruments;
using static Florvane.Content.Oscillators;
using static Florvane.Content.SoundEffect;

namespace Florvane.Content;

/// <summary>Buttons, rewards and results.</summary>
static class InterfaceSounds
{
    public static SoundEffect[] All =>
    [
        new("button click", () => Bubble("G5", 0.09f) + Knock("G4") * 0.4f, Rapid),
        new("open_popup", () => (Whoosh(500, 2200, 0.16f) * 0.4f + Bubble("C5").After(0.03f) + Bubble("G5").After(0.1f)).InRoom(), Rapid),
        new("Countdown", () => (Knock("A5") + Chime.Phrase("A5") * 0.6f).InRoom(), Rapid),
        new("item_coin_collect", () => (Chime.Phrase("G6 E6 C7", 0.035f) + Tap(4500, 0.03f) * 0.3f).InRoom(), Rapid),
        new("coin_collect_short", () => Chime.Phrase("E6 A6 G6 C7 E6 G6 A6 D7 G6 C7 A6 E7", 0.055f).InRoom(), Rapid),
        new("item_reward_collect", () => (Bubble("C5") + Harp.Phrase("C5 E5 G5 A5 C6 E6", 0.04f).Fade(release: 1.7f)).InRoom()),
        new("buy_change_thanh_cong", Till),
        new("collect_skin", () => (Brass.Phrase("G4 C5 D5 G5 - - -", 0.08f) + Sparkle().After(0.24f)).InRoom(0.7f)),
        new("Music_Win", Fanfare),
        new("Music_Lose", Lament),
    ];

    /// <summary>A round blip that rises onto its note.</summary>
    public static Signal Bubble(Glide note, float seconds = 0.16f) => Sine(Slide(note.To * 0.6f, note, 0.018f), seconds).Decay();

    /// <summary>
    /// The eight notes start 0.05 seconds apart, the last at 0.35, and the long release lets the
    /// row die away as one.
    /// </summary>
    public static Signal Sparkle() => Chime.Phrase("C6 G6 E6 A6 G6 C7 D7 E7", 0.05f).Fade(release: 0.45f) * 0.5f;

    /// <summary>
    /// The two bell rows are read in step, so C6 sounds together with A6 as a softer note below it.
    /// </summary>
    static Signal Till() =>
        (Knock("C5") + Tap(2500, 0.06f).After(0.04f) + (Bell.Phrase("E6 A6") + Bell.Phrase(". C6") * 0.6f).After(0.09f)).InRoom();

    static Signal Fanfare()
    {
        // Climax is the start of the ninth sign, 0.88 seconds in, where all three horn rows reach
        // their final note. Signs added or removed before it must be matched in every row and in
        // this count, or the splash misses the chord.
        const float Step = 0.11f, Climax = 8 * Step;
        var horns = Brass.Phrase("C5 . C5 D5 E5 - G5 A5 C6 - - - - - -", Step)
            + Brass.Phrase("G4 . G4 A4 C5 - D5 E5 E5 - - - - - -", Step) * 0.6f
            + Brass.Phrase("C3 - - - A3 - G3 - C4 - - - - - -", Step) * 0.6f;
        // The splash is built as if it began at zero and is then moved to the climax as a whole.
        var splash = Thump(65, 0.5f) + Tap(6000, 1.2f) * 0.25f + Sparkle();
        return (horns.Fade(release: 0.4f) + splash.After(Climax)).InRoom(0.9f, 0.35f);
    }

    static Signal Lament()
    {
        // The harp waits six steps, 1.02 seconds, and so enters on the seventh sign, where the two
        // clarinet rows arrive at A4 and E3.
        const float Step = 0.17f;
        var sigh = Clarinet.Phrase("E5 - D5 C5 D5 - A4 - - - -", Step) + Clarinet.Phrase("C4 - - - G3 - E3 - - - -", Step) * 0.6f;
        return (sigh.Fade(release: 0.7f) + Harp.Phrase("A3 E3 A2", Step).After(6 * Step) * 0.5f).InRoom(0.8f, 0.35f);
    }
}
