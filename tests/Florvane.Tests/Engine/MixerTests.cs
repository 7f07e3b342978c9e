/*
 * Checks what playing does to clips already made when the mixer is not heard.
 */
namespace Florvane.Tests;

public sealed class MixerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_no_sound_device_a_tune_made_ahead_is_let_go_as_it_starts_and_an_effect_is_kept()
    {
        var tune = new AudioClip("tune", () => new float[64], keptWhileSilent: false);
        var effect = new AudioClip("effect", () => new float[64]);
        // Both clips are made before playing, so that IsReady, read at the end, tells which of
        // them playing has let go.
        tune.Make();
        effect.Make();
        var source = new Node("speaker").Add(new AudioSource { Clip = tune, Loops = true });

        source.Play();
        source.PlayOneShot(effect);

        Assert.False(Mixer.Current.IsHeard);
        Assert.Equal((false, true), (tune.IsReady, effect.IsReady));
    }
}
