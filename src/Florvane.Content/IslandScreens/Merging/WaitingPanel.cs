/*
 * Shows the egg rocking in a loop, with a time bar and a skip button that are handed to
 * UIMatchHatching. The egg stands outside the Controls layer, so the fadein clip raises and fades
 * in the controls alone, while the egg stays at the height it has in the pairing panel.
 */
namespace Florvane.Content;

/// <summary>The egg stirring in its nest, and the time that it still needs.</summary>
static class WaitingPanel
{
    const float FadeSeconds = 0.5f, StirSeconds = 2.2f;

    public static void Build(RectNode panel)
    {
        var egg = new NestedEgg(panel).Top(MergeScreen.EggPlace);
        // Rock stirs only in about the first second, so each round of 2.2 seconds ends in a pause.
        egg.Animated(new PictureAnimation("stir", StirSeconds, egg.Rock)).Play("stir", loop: true);
        UiFx.Sparkles(egg.Group("Air", 700, 600));
        panel.Ribbon("hatch_waiting", 760, Palette.Pink).Top(250);

        var controls = panel.Layer("Controls");
        var group = controls.Add(new CanvasGroup());
        var sheet = controls.Panel(900, 320).Top(1340);
        var bar = sheet.Bar(720, 96, Palette.Teal).Top(105, 20);
        bar.Icon(Icons.Clock, 130).Left(10);
        sheet.Label("hatch_patience", Lettering.Body with { Size = 40 }, 780, 110).Top(225);

        panel.Add(new UIMatchHatching
        {
            fillTimeImage = bar.Fill,
            remainingTimeText = bar.Readout("", Lettering.Heading, 500),
            skipTimeButton = controls.VideoButton("Skip", "hatch_now", 620, 160).Bottom(280),
            clipPlayer = controls.Animated(new PictureAnimation("fadein", FadeSeconds, time =>
            {
                group.Alpha = time.Over(0, FadeSeconds);
                controls.Pose(new(0, -160 * (1 - time.Over(0, FadeSeconds, Ease.OutBack))));
            })),
        });
    }
}
