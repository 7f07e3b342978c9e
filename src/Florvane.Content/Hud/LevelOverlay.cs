namespace Florvane.Content;

/// <summary>What hides the building of the next track: the player and a pet running on a tiny rolling world.</summary>
public static class LevelOverlay
{
    public static (CanvasGroup Group, Image Fill) Build(RectNode parent)
    {
        var overlay = parent.Backdrop(Palette.Blue).Named("LevelOverlay");
        var picture = RollingWorld.Picture;
        float height = Screen.Width * picture.Height / picture.Width;
        overlay.Glow(1300, Color.White.WithAlpha(0.6f)).At(0, -60);
        overlay.View(picture, Screen.Width, height).Bottom(height / 2);
        overlay.Icon(TitleArt.Logo, 720).Top(250);
        overlay.Label("hud_day", Lettering.Huge, 900).Top(490).With(new DayFollower());
        RollingWorld.Build();
        return (overlay.Node.Add(new CanvasGroup()), overlay.LoadingBar().Bottom(230).Fill);
    }

    /// <summary>The day changes just after the overlay is shown.</summary>
    sealed class DayFollower : Component
    {
        int shown;

        protected override void OnLateFrame()
        {
            int day = Profile.Instance.Level;
            if (day == shown) return;
            shown = day;
            Node.Get<LocalizedText>().SetParameter(ParametersChange.Day, day);
        }
    }
}
