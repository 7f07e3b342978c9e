namespace Florvane.Game;

/// <summary>A panel that appears when it is touched and fades when the finger leaves it.</summary>
public sealed class FadeAlpha : Component, IPointerDown, IPointerExit
{
    const float Seconds = 0.5f;

    CanvasGroup Group => Node.Get<CanvasGroup>();

    public void FadeIn() => Fade(1);

    public void FadeOut() => Fade(0);

    public void OnPointerDown(PointerEvent pointer) => FadeIn();

    public void OnPointerExit(PointerEvent pointer) => FadeOut();

    protected override void OnCreate() => Group.Alpha = 0;

    void Fade(float alpha)
    {
        Tweens.Kill(Group);
        Group.FadeTo(alpha, Seconds);
    }
}
