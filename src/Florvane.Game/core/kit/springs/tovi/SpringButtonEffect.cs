namespace Florvane.Game.Tovi;

/// <summary>Presses the spring on its node down while the finger is on it.</summary>
public sealed class SpringButtonEffect : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer) => Node.Get<SpringComposite>().SetTarget(0);

    public void OnPointerUp(PointerEvent pointer) => Node.Get<SpringComposite>().SetTarget(1);
}
