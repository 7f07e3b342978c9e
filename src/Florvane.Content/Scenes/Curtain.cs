namespace Florvane.Content;

/// <summary>Covers a new scene until all that its first picture shows has been made, so that nothing is seen popping in.</summary>
public sealed class Curtain : Component
{
    const float FadeSeconds = 0.35f;

    public static void Lower()
    {
        if (!AssetWarmer.IsWorking) return;
        var screen = Canvas.OnScreen("Curtain", UiOrder.Loading);
        screen.Picture(null).Stretched().Tinted(Atmosphere.Current.Horizon);
        screen.Node.Add(new Curtain());
    }

    protected override void OnStart() => StartRoutine(Lift());

    IEnumerable<Wait> Lift()
    {
        yield return Wait.While(() => AssetWarmer.IsBehind);
        yield return Node.GetInChildren<Image>().FadeTo(0, FadeSeconds).InRealTime();
        Node.Destroy();
    }
}
