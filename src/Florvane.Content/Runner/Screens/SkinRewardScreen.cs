/*
 * Lays out the hidden screen that presents an earned skin and returns its UISkinReward. The
 * portrait and name come from SkinShowcase, and the component's OnPreview event carries the chosen
 * skin to the name label.
 */
namespace Florvane.Content;

/// <summary>The skin that five days have earned, and the offer to take it.</summary>
public static class SkinRewardScreen
{
    public static UISkinReward Build(RectNode parent)
    {
        var root = parent.Layer("Skin Reward").Hidden();
        root.Backdrop(Palette.Blue);
        root.Ribbon("new_skin", 860, Palette.Pink).Top(260).PopsIn();
        var stage = SkinShowcase.Build(root, top: 820);
        stage.Portrait.PopsIn(0.15f);

        // The claim and continue buttons both stand at Bottom(430), one 620 wide and the other
        // 560, so they overlap if both are shown at once.
        var screen = root.Add(new UISkinReward
        {
            skinClaimButton = root.VideoButton("Claim", "claim", 620, 160).Bottom(430),
            nothankButton = root.LinkButton().Bottom(260).PopsIn(),
            continueButton = root.MainButton("Continue", "continue", 560, 160).Bottom(430).PopsIn(0.3f),
            confetiFx = UiFx.Confetti(root),
        });
        // The label is blank until the first OnPreview, so this has to be hooked up before a skin
        // is previewed.
        screen.OnPreview += stage.Name;
        return screen;
    }
}
