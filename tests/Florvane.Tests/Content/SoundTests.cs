/*
 * Judges sounds by their samples, without playing them. Effects and tunes are checked for length,
 * loudness, peak and clean ends; two scores are performed to test the mixing; and the source text
 * is searched for names that have no clip. SamplesOf divides by AudioClip.FullScale, so Ceiling
 * applies to fractions of full scale, while the performed scores are compared as raw 16-bit
 * values.
 */
using System.Text.RegularExpressions;

namespace Florvane.Tests;

public sealed class SoundTests
{
    const float Ceiling = 0.95f;

    [Fact]
    public void Effects_are_short_even_in_loudness_and_never_clip_or_click() => Assert.All(SoundResources.Effects, clip =>
    {
        var sound = new Signal(SamplesOf(clip));
        Assert.InRange(sound.Seconds, 0.05f, clip.Name.StartsWith("skill_") ? 6 : 3.5f);
        Assert.InRange(sound.LoudestMoment, -21, -15);
        Assert.InRange(sound.Samples.Max(Math.Abs), 0, Ceiling);
        // Both ends must be close to silence, because a sudden step from or to zero is heard as a
        // click.
        Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void Tunes_are_long_even_in_loudness_and_join_without_a_click() => Assert.All(SoundResources.Music, clip =>
    {
        float[] samples = SamplesOf(clip);
        Assert.InRange(new Signal(samples).Seconds, 30, 90);
        // The added 1 keeps the count to eight stretches at most. Without it, 1001 samples would
        // split into eight of 125 and a ninth of a single sample, whose loudness means nothing.
        Assert.All(samples.Chunk(samples.Length / 8 + 1), stretch => Assert.InRange(new Signal(stretch).LoudestMoment, -19, -10));
        Assert.InRange(samples.Max(Math.Abs), 0, Ceiling);

        // A loop jumps from its last sample to its first. That step may be no larger than the
        // steepest among the 200 steps just before it.
        float steepestBeforeJoin = Enumerable.Range(1, 200).Max(back => Math.Abs(samples[^back] - samples[^(back + 1)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestBeforeJoin);
    });

    [Fact]
    public void A_score_too_loud_for_the_first_headroom_is_mixed_again_lower_and_comes_out_as_a_quiet_one()
    {
        // Thirty decibels up, each chord sums to peaks far above what 16 bits hold at the first headroom.
        short[] Performed(float decibels) => new Tune(120,
            new Passage("C | F | G | C", [Instruments.Strings.Plays("c", decibels), Drums.Kick.Plays("X x X x", decibels)])).Perform();

        short[] quiet = Performed(0), loud = Performed(30);
        Assert.Equal(quiet.Length, loud.Length);
        Assert.InRange(Loudness.AverageLevelOf(Array.ConvertAll(loud, sample => sample / AudioClip.FullScale)), -18.5f, -17.5f);
        // Both scores should come out as the same wave, so the raw samples may differ by no more
        // than 40.
        Assert.InRange(quiet.Zip(loud).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 40);
    }

    [Fact]
    public void A_score_with_long_rests_is_performed_whole()
    {
        short[] loop = new Tune(60, new Passage("C | F", [Instruments.Strings.Plays("c . . .")])).Perform();
        // At 60 beats a minute, two bars of four beats last 8 seconds.
        Assert.Equal(Signal.Count(8), loop.Length);
        // The second bar begins at 4 seconds, so sound in the following second proves that the
        // rests did not end the performance.
        Assert.Contains(loop[Signal.Count(4)..Signal.Count(5)], sample => sample != 0);
    }

    [Fact]
    public void Every_sound_that_the_source_names_exists()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Florvane.slnx"))) root = root.Parent!;

        // The first pattern takes a call up to its first closing parenthesis and the second takes
        // the quoted strings inside it. A name that reaches the call through a variable is
        // therefore not looked up.
        string[] named =
        [
            .. Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\b(PlayOneShot|GetClip|EnablePlaySound|SoundOneShot|Sounding)\([^)]*"))
                .SelectMany(call => Regex.Matches(call.Value, "\"([^\"]+)\""))
                .Select(name => name.Groups[1].Value),
        ];
        // Two names known to be in use guard against a search that finds nothing, which would
        // satisfy the last check.
        Assert.Contains("button click", named);
        Assert.Contains("skill_rain", named);
        Assert.Empty(named.Except(SoundResources.Effects.Select(clip => clip.Name)));
    }

    static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Data, sample => sample / AudioClip.FullScale);
}
