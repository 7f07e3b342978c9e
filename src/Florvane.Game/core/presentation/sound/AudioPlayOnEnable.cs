namespace Florvane.Game;

/// <summary>Plays the source on its node from the start whenever it is shown.</summary>
public sealed class AudioPlayOnEnable : Component
{
    AudioSource Source => Node.Get<AudioSource>();

    protected override void OnCreate() => Source.PlaysOnEnable = false;

    protected override void OnEnable() => Source.Play();
}
