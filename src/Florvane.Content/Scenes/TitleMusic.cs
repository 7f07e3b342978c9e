namespace Florvane.Content;

/// <summary>The tune behind the title. It outlives its scene just long enough to fade out under the game's own music.</summary>
public sealed class TitleMusic(AudioSource source) : Component
{
    const float Volume = 0.5f, FadeSeconds = 0.6f;

    public static void Start()
    {
        if (!Profile.Instance.UserData.MusicOn) return;

        var node = new Node("Title music") { SurvivesSceneLoads = true };
        var source = new AudioSource { Clip = SoundResources.Music[0], Volume = Volume, Loops = true, PlaysOnEnable = true };
        node.Add(new TitleMusic(node.Add(source)));
    }

    protected override void OnStart() => StartRoutine(FadeWhenLeft());

    IEnumerable<Wait> FadeWhenLeft()
    {
        yield return Wait.While(static () => Scenes.ActiveName == LoadingScene.Name);
        yield return Tweens.Value(Volume, 0, FadeSeconds, level => source.Volume = level).InRealTime().OwnedBy(this);
        Node.Destroy();
    }
}
