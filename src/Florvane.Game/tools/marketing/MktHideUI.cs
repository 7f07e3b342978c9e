namespace Florvane.Game;

/// <summary>Makes the button on its node fade the HUD out, and in again.</summary>
public sealed class MktHideUI : Component
{
    const float FadeSeconds = 0.3f;

    bool hide;

    CanvasGroup mainCanvas => field ??= Scenes.Tagged(Tags.MAIN_CANVAS).Get<CanvasGroup>();

    public void OnButtonClicked()
    {
        hide = !hide;
        Tweens.Kill(mainCanvas);
        mainCanvas.FadeTo(hide ? 0 : 1, FadeSeconds);
    }

    protected override void OnStart() => Node.Get<Button>().Clicked += OnButtonClicked;
}
