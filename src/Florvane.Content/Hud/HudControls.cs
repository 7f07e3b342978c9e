using static Florvane.Content.Figure2D;

namespace Florvane.Content;

/// <summary>The pieces that belong to the HUD itself.</summary>
public static class HudControls
{
    /// <summary>The height of the island's camera knob, joystick and way out.</summary>
    public const float ControlsLine = 295;

    static readonly Color DeepSky = 0x1650C8;

    static Sprite StickBase { get; } = Paint.Icon(pen => pen
        .Fill(Circle(50, 50, 47), Palette.Ink.WithAlpha(0.3f)).Line(Circle(50, 50, 47), Color.White, 3)
        .Fill(((Figure2D)"M50 10L56 18H44Z").Puffed(1.5f).Around(4), Color.White));

    // The rules show and hide the text's node, so the plate has to share it.
    public static Text DayLabel(RectNode hud) => hud.Pill(226, 72, Palette.Plate).Named("Day").Top(Placing.ToolbarTop)
        .With(new Text { FontSize = 42, Color = Palette.Gold }).With(new LocalizedText { Term = "hud_day" })
        .Node.Get<Text>();

    /// <summary>Calms the scenery behind the counters and the toolbar. It comes and goes with the island.</summary>
    public static void Shade(RectNode hud) => hud.Picture(Surfaces.Fade, Screen.Width, 420).Top(190).Tinted(DeepSky.WithAlpha(0))
        .Named("Shade").With(new IslandShade());

    public static Joystick Joystick(RectNode hud)
    {
        var area = hud.Layer("Joystick");
        var ring = area.Icon(StickBase, 270).Bottom(ControlsLine);
        return area.Add(new Joystick { Base = ring.Node.Add(new CanvasGroup()), Knob = ring.Icon(Surfaces.Disc(Palette.Paper), 124).Rect });
    }

    /// <summary>The knob that swings the island camera. Its pad shows only while the knob is held.</summary>
    public static void CameraPad(RectNode hud)
    {
        const float KnobSize = 104;
        var zone = hud.Group("CameraPad").BottomLeft(190, ControlsLine).With(new CanvasGroup()).With(new FadeAlpha());
        var pad = zone.Group("Pad", 220, 160);
        pad.Picture(Surfaces.Rounded).Stretched(-KnobSize / 2).Tinted(Palette.Smoke);
        pad.Icon(Icons.ArrowLeft, 48).Left(-16);
        pad.Icon(Icons.ArrowRight, 48).Right(-16);
        var knob = pad.Group("CameraKnob", KnobSize, KnobSize).With(new DragZone());

        var handle = hud.Icon(Surfaces.Disc(Palette.Blue), KnobSize);
        handle.Icon(Icons.Camera, KnobSize * 0.58f).At(0, 4);
        hud.Add(new Follower(handle.Node, knob));
    }

    public static Button NextButton(RectNode hud) =>
        hud.MainButton("Next", "hud_next", 340, 140).BottomRight(195, ControlsLine).WithIcon(Icons.Flag).PopsIn();

    /// <summary>The hand that shows how a run begins.</summary>
    public static Node SwipeHint(RectNode hud)
    {
        const float Reach = 190;
        var hint = hud.Group("SwipeHint").Bottom(ControlsLine);
        hint.Label("hud_swipe", Lettering.Heading with { Size = 64 }, 900).At(0, 105).Pulses(0.03f);
        hint.Pill(Reach * 2 + 40, 28, Color.White.WithAlpha(0.8f));
        hint.Icon(Icons.ArrowLeft, 84).At(-Reach - 70, 0);
        hint.Icon(Icons.ArrowRight, 84).At(Reach + 70, 0);
        hint.Icon(Icons.Hand, 170).At(44, -66).Sways(new(Reach, 0), 2);
        return hint;
    }

    sealed class IslandShade : Component
    {
        const float Depth = 0.8f, FadeSpeed = 1.5f;

        Image Shade => field ??= Node.Get<Image>();

        protected override void OnLateFrame() =>
            Shade.Alpha = Maths.MoveTowards(Shade.Alpha, Gameplay.Instance.IsOnIsland ? Depth : 0, FadeSpeed * Time.UnscaledDelta);
    }

    /// <summary>Keeps a picture over a node that is itself faded out.</summary>
    sealed class Follower(Node picture, Node target) : Component
    {
        protected override void OnLateFrame()
        {
            picture.Active = target.IsActiveInScene;
            picture.Position = target.Position;
        }
    }
}
