/*
 * Builds the popup shown after a fall, hidden at first, and gives its revive and retry buttons to
 * UILoseRun.
 */
namespace Florvane.Content;

/// <summary>After a fall: the offer to go on.</summary>
public static class RunLoseScreen
{
    public static UILoseRun Build(RectNode parent)
    {
        var popup = parent.Popup("Run Lose", "run_lost", 820, 900, Palette.Red).Hidden();
        var well = popup.Well(680, 400).Top(330);
        well.Rays(480, Color.White);
        // The health icon is added to the shield, not to the well, so it bobs along while pulsing
        // by itself.
        well.Icon(Icons.Shield, 290).Bobs().Icon(Icons.Health, 130).At(0, 10).Pulses(0.12f, 0.8f);
        popup.Label("revive_pitch", Lettering.Body, 700, 110).Top(608);
        return popup.Node.Add(new UILoseRun
        {
            revieButton = popup.VideoButton("Revive", "revive_runner", 560).Bottom(120).PopsIn(),
            nothankButton = popup.LinkButton(term: "retry_run").Bottom(-90).PopsIn(),
        });
    }
}
