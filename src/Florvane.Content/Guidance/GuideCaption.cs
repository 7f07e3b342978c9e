namespace Florvane.Content;

/// <summary>Says in words where the guide's line leads and, until the player has found the joystick, how to walk there.</summary>
sealed class GuideCaption(OnboadingManager guide, Caption card, Image icon, Node walkHint) : Component
{
    readonly LocalizedText words = card.Text.Translation;
    bool hasWalked;

    public static void Build(RectNode layer, OnboadingManager guide)
    {
        var (card, icon) = Card(layer, "Goal");
        var walkHint = layer.Group("Walk Hint").Bottom(HudControls.ControlsLine).Hidden();
        walkHint.Label("guide_walk", Lettering.Label, 700).At(0, 160).Pulses(0.03f);
        walkHint.Icon(Icons.Hand, 170).At(48, -60).Sways(new(-25, 70), 1.4f);
        layer.Add(new GuideCaption(guide, card, icon, walkHint));
    }

    /// <summary>A picture and a sentence behind the player, clear of the way ahead, hidden at first.</summary>
    public static (Caption Card, Image Icon) Card(RectNode layer, string name)
    {
        var card = layer.Picture(Surfaces.Bubble, 800, 136).Named(name).Bottom(600).PopsIn().Hidden();
        var text = card.Label("", Lettering.Body with { Size = 40 }, 610, 110).Right(335);
        return (new(card.Node, text), card.Icon(null, 116).Left(88, 2).Wiggles());
    }

    protected override void OnLateFrame()
    {
        var line = NavmeshPathDraw.Instance;
        var hud = GameplayUI.Instance;
        bool isLeading = !line.stopped && Gameplay.Instance.IsOnIsland && !PopupShowingHelper.IsShowing;
        hasWalked |= hud.joystick.Direction != Vector2.Zero;
        walkHint.Active = isLeading && !hasWalked && Profile.Instance.Level == 1;

        // One thing at a time: a hint, or a goal that is already at work, speaks for itself.
        bool hasArrived = Player.Instance.CurrentInteractArea is { FillRate: >= 1 } area && line.destination is { } goal
            && Vector3.Distance(area.Node.Position, goal.Position) < 1;
        card.Node.Active = isLeading && !hud.UIHint.Node.Active && !hasArrived;
        if (!card.Node.Active) return;
        (string term, icon.Sprite) = Describe(line.destination);
        if (words.Term != term) words.Term = term;
    }

    (string Term, Sprite Icon) Describe(Node? goal) =>
        goal == guide.UpragdePosition ? ("guide_feed", Icons.Candy)
        : goal == guide.PvpPosition ? ("guide_duel", Icons.Battle)
        : goal == guide.BuildPosition ? ("guide_build", Icons.Shop)
        : goal == guide.Haching ? ("guide_hatch", Icons.HatchEgg)
        : ("guide_catch", Icons.Ball);
}
