namespace Florvane.Content;

/// <summary>What the HUD shows only for the run: health, the magnet and the carried balls.</summary>
public sealed record RunHud(DotsHealthBar HealthDots, Node MagnetIcon)
{
    public static RunHud Build(RectNode parent)
    {
        BuildBallCounter(parent);
        // Clear of the menu's buttons: the magnet is claimed while they are still there.
        var magnet = parent.Group("Magnet").TopRight(90, 410);
        magnet.Rays(190, Color.White);
        magnet.Icon(Icons.Magnet, 100).Wiggles();
        return new(BuildHealthDots(parent), magnet);
    }

    static DotsHealthBar BuildHealthDots(RectNode parent)
    {
        var row = parent.Row(spacing: 12).Named("Health").Top(330).With(new CanvasGroup { Alpha = 0 });
        return row.Add(new DotsHealthBar
        {
            pooledItems = [.. Enumerable.Range(0, DotsHealthBar.MAX_DOTS_NUMBER).Select(_ => Heart())],
            hitSpring = row.AddScaleSpring(kick: 5),
        });

        DotsHealthItem Heart()
        {
            var socket = row.Icon(Icons.Health, 84).Tinted(Palette.Smoke);
            return socket.Node.Add(new DotsHealthItem { graphic = socket.Icon(Icons.Health, 84).Node });
        }
    }

    static void BuildBallCounter(RectNode parent)
    {
        var root = parent.Group("Balls").TopLeft(130, Placing.ToolbarTop);
        var place = root.Group("Place");
        var counter = place.Counter(RunIcons.PowerBall, 190, 80);
        var spring = counter.Node.AddScaleSpring(kick: 5);
        root.Add(new UIShooterCollect { badge = counter.Node, numberText = counter.Text, springComposite = spring });

        // Spare balls stay on the trainer's back, but off the track the counter's place belongs to the buttons.
        root.Add(new ShownWhile(place, () => Gameplay.Existing?.CurrentState == GameplayState.Runing));
    }
}
