namespace Florvane.Content;

/// <summary>The screen of the nest, with a panel for each state of the egg.</summary>
public static class MergeScreen
{
    /// <summary>From the top of the screen. The egg keeps its place from panel to panel.</summary>
    internal const float EggPlace = 810;

    public static UiMathPet Build(RectNode parent)
    {
        var screen = parent.FullScreen("Nest");
        screen.Backdrop(Palette.Purple.Darker(0.2f));
        PairingPanel.Build(screen.Layer("Pairing").Hidden());
        WaitingPanel.Build(screen.Layer("Waiting").Hidden());
        HatchedPanel.Build(screen.Layer("Newborn").Hidden());
        return screen.Add(new UiMathPet { backButton = screen.BackButton() });
    }
}
