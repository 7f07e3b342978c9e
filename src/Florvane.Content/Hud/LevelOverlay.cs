namespace Florvane.Content;

/// <summary>What hides the building of the next track: the player and a pet running on a tiny rolling world.</summary>
public static class LevelOverlay
{
    public static (CanvasGroup Group, Image Fill) Build(RectNode parent)
    {
        var overlay = parent.Backdrop(Palette.Blue).Named("LevelOverlay");
        overlay.Icon(TitleArt.Logo, 720).Top(270);
        overlay.Label("hud_day", Lettering.Huge, 900).Top(500);
        return (overlay.Node.Add(new CanvasGroup()), overlay.LoadingBar().Bottom(330).Fill);
    }
}
